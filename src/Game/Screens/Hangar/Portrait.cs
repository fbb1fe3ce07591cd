/*
 * Builds a picture from the rig data it is given and destroys the one before. Setting the same
 * data again keeps the picture, and null leaves none.
 */
namespace Game.Screens;

/// <summary>An icon of whichever craft it is given.</summary>
public sealed class Portrait : Component
{
    private Node? picture;

    public RigData? Craft
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            picture?.Destroy();
            picture = value is null ? null : new Widget("Craft").With(new Rig(value));
            picture?.SetParent(Node);
        }
    }
}
