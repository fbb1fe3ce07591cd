namespace Game.Foes;

/// <summary>Fires a picture row by row, its bottom row first.</summary>
public class YarvPaintShot : YarvBaseShot
{
    private static readonly char[] SPLIT_VAL = ['\n', '\r'];

    /// <summary>Each "*" is a bullet. A line that begins with "#" is a remark.</summary>
    public string? _PaintDataText;

    public float _PaintCenterAngle = 180, _BetweenAngle = 3, _NextLineDelay = 0.1f;

    protected override string? Unset => _BulletSpeed > 0 && _PaintDataText is not null ? null : "BulletSpeed or PaintDataText";

    protected sealed override void FireVolley() => StartVolley(Volley());

    private string[] LoadPaintData()
    {
        if (_PaintDataText is "") Log.Warning("Cannot load paint data because PaintDataText file is empty.");
        return [.. _PaintDataText!.Split(SPLIT_VAL, StringSplitOptions.RemoveEmptyEntries).Where(static line => line[0] != '#').Reverse()];
    }

    private Routine Volley()
    {
        var rows = LoadPaintData();
        var width = rows.Length > 0 ? rows[0].Length : 0;

        // A picture of even width lies one column off its centre.
        var start = _PaintCenterAngle - _BetweenAngle * (width % 2 == 1 ? width / 2 : (width + 1) / 2f);
        for (var row = 0; row < rows.Length; row++)
        {
            if (row > 0 && _NextLineDelay > 0) yield return Pause(_NextLineDelay);
            FireRow(rows[row], start);
        }

        FinishedShot();
    }

    private void FireRow(string row, float start)
    {
        for (var cell = 0; cell < row.Length; cell++)
        {
            if (row[cell] == '*' && !Fire(start + _BetweenAngle * cell, _BulletSpeed)) return;
        }
    }
}
