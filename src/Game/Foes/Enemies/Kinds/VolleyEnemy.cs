namespace Game.Foes;

/// <summary>Follows its path, and fires one bullet from each of its gun points.</summary>
public abstract class VolleyEnemy : GunnerEnemy
{
    /// <summary>The parent of the gun points.</summary>
    public Node? FireDirection;

    public Clip? ATKClip;

    private readonly List<Node> FireDirections = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        GetFireDirection(FireDirection, FireDirections);
    }

    protected override void Fire()
    {
        if (Gun.Projectile is null || FireDirections.Count == 0) return;
        PlayShot(ATKClip, FireDirections[0]);
        foreach (var muzzle in FireDirections) FireFrom(muzzle);
    }
}

public sealed class GameEnemy2 : VolleyEnemy;

public sealed class GameEnemy3 : VolleyEnemy;
