using Master;

namespace UserLogin;

/// <summary>Shows its node, which covers the game's own widgets, exactly while a dialog is open.</summary>
public sealed class DialogMask : Component
{
    protected override void OnCreate()
    {
        SDialogManager.listener.OnDialogOpen(this, Follow);
        SDialogManager.listener.OnDialogClose(this, Follow);
        Hide();
    }

    protected override void OnDestroy() => SDialogManager.listener.Remove(this);

    private void Follow(Type dialog) => Show(SDialogManager.instance.hasAnyDialog);
}
