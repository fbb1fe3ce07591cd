using Platform.Dialogs;

namespace Master;

// All of it runs on unscaled time, so that a dialog comes and goes also while the game stands still.
public abstract partial class SDialog
{
    private const float ShowSeconds = 0.4f;
    private const float ContentSeconds = 0.6f;
    private const float ModalSeconds = 0.2f;

    private Widget? modalLayer;
    private Tween showFade;
    private Tween showScale;

    public virtual float closeScaleDur => 0.2f;
    public virtual float closeFadeDur => 0.2f;

    /// <summary>The content plays an entrance of its own, and the dialog only waits for it.</summary>
    protected virtual bool useContentAnimation => false;

    protected virtual float modalLayerAlpha => 0.7f;

    protected virtual void DoShowAnimation()
    {
        if (useContentAnimation)
        {
            showFade = this.FadeTo(1, ContentSeconds).From(1).Unscaled().OnComplete(OnShowAnimationFinish);
            return;
        }

        showFade = this.FadeTo(1, ShowSeconds).From(0).Unscaled();
        showScale = this.ScaleTo(1, ShowSeconds).From(0.7f).Eased(Ease.OutBounce).Unscaled().OnComplete(OnShowAnimationFinish);
    }

    protected virtual void OnShowAnimationFinish() => IsTouchable = true;

    protected virtual void DoHideAnimation()
    {
        showFade.Kill();
        showScale.Kill();
        this.ScaleTo(1.2f, closeScaleDur).Eased(Ease.InCirc).Unscaled();
        this.FadeTo(0, closeFadeDur).Unscaled().OnComplete(OnCloseAnimationFinish);
    }

    protected virtual void OnCloseAnimationFinish() => Destroy();

    /// <summary>Every dialog has a layer of its own, so stacked dialogs darken the screen further.</summary>
    protected virtual void ShowModelLayer()
    {
        if (modalLayer is not null) return;
        modalLayer = new Widget("DialogModalLayer").Filling().With(new Block { Tint = Colour.Black }, new Button(OnTouchModalLayer));
        Stage.Root.AddChild(modalLayer).FadeTo(modalLayerAlpha, ModalSeconds).From(0).Unscaled();
    }

    protected virtual void OnTouchModalLayer()
    {
    }

    protected virtual void RemoveModalLayer()
    {
        modalLayer?.KillTweens();
        modalLayer?.FadeTo(0, ModalSeconds).Unscaled().OnComplete(modalLayer.Destroy);
        modalLayer = null;
    }
}
