/*
 * Makes a widget draggable and lets it glide to the left or right side of its parent when
 * released. Drag hooks up a touch listener and leaves the rest to Attach, which moves the widget
 * under the root, stores where it stood and applies a kept place if there is one. A gesture runs
 * OnDragBegin, OnDragMove and OnDragEnd, which calls HoldSide, whose tween ends with SavePosition.
 * Moves are reckoned in the parent's coordinates, while saveGlobalPosition and the stored values
 * are in the stage's.
 */
using Language2;
using Master;
using Platform.Dialogs;

namespace Game.Framework;

/// <summary>Lets a widget be dragged about, snaps it to the nearer side, and can remember where it was left.</summary>
public sealed class ScreenDragTools
{
    public const float SIDE_OFF_SET = 10;
    public const string SAVE_KEY_FIX = "ScreenDrag_";

    private const string Kept = "";
    private const string Initial = "ini_";

    private readonly Widget dragObj;
    private Tween sideTween;
    private Vector2 lastTouch;
    private Vector2 saveGlobalPosition;

    private ScreenDragTools(Widget obj, string? key) => (dragObj, positionKey) = (obj, key);

    /// <summary>Ends the stored keys; while it is blank, nothing is stored.</summary>
    public string? positionKey { get; }

    private Widget Parent => (Widget)dragObj.Parent!;
    private bool Stores => !string.IsNullOrWhiteSpace(positionKey);

    public static Builder GetBuilder() => new();

    /// <param name="root">What the widget is moved into; none for the stage.</param>
    public static ScreenDragTools Drag(Widget obj, Widget? root = null, string? savePositionKey = null, Action? onUpdateParent = null)
    {
        var tools = new ScreenDragTools(obj, savePositionKey);
        obj.IsTouchable = obj.IsSolid = true;
        obj.Add(new DragListener(tools.OnDragBegin, tools.OnDragMove, tools.OnDragEnd));
        obj.OnAdded(() => tools.Attach(root ?? Stage.Root, onUpdateParent));
        return tools;
    }

    public void OnDragBegin(Vector2 stagePoint)
    {
        // A glide still under way is ended first, or it would go on moving the widget against the
        // finger.
        sideTween.Kill();
        lastTouch = Parent.FromStage(stagePoint);
    }

    public void OnDragMove(Vector2 stagePoint)
    {
        var touch = Parent.FromStage(stagePoint);
        // The sum is NaN when either part is, and a NaN added to Place would carry into each later
        // sum.
        if (float.IsNaN(touch.X + touch.Y)) return;
        dragObj.Place += touch - lastTouch;
        lastTouch = touch;
    }

    public void OnDragEnd()
    {
        Parent.AddChild(dragObj);
        HoldSide();
    }

    public void HoldSide()
    {
        var (place, width, room) = (dragObj.Place, dragObj.ScaledSize.X, Parent.Size.X);
        // The middles are compared: in a parent 1080 wide, a widget 100 wide at X 500 has its
        // middle at 550, past 540, and goes to 970; at X 490 the middle is just 540 and it goes to
        // 10.
        var target = VerifyPosition(place with { X = place.X + width / 2 > room / 2 ? room - width - SIDE_OFF_SET : SIDE_OFF_SET });
        // Taken from the target and not from the moving widget, so the callback stores the place
        // where the glide ends.
        saveGlobalPosition = Parent.ToStage(target);
        sideTween = tw.RunTween(dragObj, tw.Sequence(tw.MoveTo(0.5f, target, Ease.OutQuart), tw.SeqCallback(SavePosition)));
    }

    /// <summary>The nearest place at which the widget lies inside its parent.</summary>
    public Vector2 VerifyPosition(Vector2 position) =>
        Vector2.Min(Vector2.Max(Vector2.Zero, position), Parent.Size - Vector2.Abs(Vector2.One - dragObj.DownPivot) * dragObj.ScaledSize);

    public void SavePosition()
    {
        if (Stores) Write(Kept, saveGlobalPosition);
    }

    /// <summary>Back to where the widget was when it was attached.</summary>
    public void ResetPosition()
    {
        if (dragObj.Parent is not null && Stores) dragObj.StagePlace = saveGlobalPosition = Read(Initial);
    }

    private void Attach(Widget root, Action? onUpdateParent)
    {
        // Read before AddChild, because the same local place can be another stage place under a
        // new parent.
        var corner = dragObj.ToStage(Vector2.Zero);
        var changesParent = dragObj.Parent != root;
        root.AddChild(dragObj).IgnoresLayout = true;
        dragObj.DownPivot = Vector2.Zero;
        dragObj.StagePlace = saveGlobalPosition = corner;
        if (changesParent)
        {
            LanguageMgr.AddObserver(dragObj);
            onUpdateParent?.Invoke();
        }

        if (!Stores) return;
        // Written before a kept place is applied, so that ResetPosition finds the place from
        // before it.
        Write(Initial, dragObj.StagePlace);
        // A missing key reads as 0, so a pair within 0.00001 of the origin counts as nothing kept.
        if (Read(Kept) is var kept && kept.LengthSquared() < 1e-10f) return;
        saveGlobalPosition = kept;
        dragObj.Place = VerifyPosition(root.FromStage(kept));
    }

    /// <summary>
    /// With Initial, the axis x and the positionKey shop this gives ScreenDrag_ini_xshop.
    /// </summary>
    private string KeyOf(string which, char axis) => SAVE_KEY_FIX + which + axis + positionKey;

    private Vector2 Read(string which) =>
        new(PlayerPrefsMgr.GetFloat(KeyOf(which, 'x')), PlayerPrefsMgr.GetFloat(KeyOf(which, 'y')));

    private void Write(string which, Vector2 position)
    {
        PlayerPrefsMgr.SetFloat(KeyOf(which, 'x'), position.X);
        PlayerPrefsMgr.SetFloat(KeyOf(which, 'y'), position.Y);
        PlayerPrefsMgr.Save();
    }

    /// <summary>Names the key before the drag is set up.</summary>
    public sealed class Builder
    {
        public string? savePositionKey;

        public Builder SaveKey(string key)
        {
            savePositionKey = key;
            return this;
        }

        public ScreenDragTools Drag(Widget obj, Widget? dragRoot = null, Action? onUpdateParent = null) =>
            ScreenDragTools.Drag(obj, dragRoot, savePositionKey, onUpdateParent);
    }
}
