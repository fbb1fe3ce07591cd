/*
 * Keeps one Booster for each button and passes clicks, frames and outside settings on to it. A
 * click counts if the booster is ready and the Hud accepts it; it is then marked as known in Keys,
 * and Use starts the countdown and settles the cost. OnFrame runs the countdowns down, and a
 * booster cannot be used again while its own is running. OnCreate builds both boosters, so it has
 * to run before Init or anything else that reaches them.
 */
namespace Game.Screens;

/// <summary>The two booster buttons. The first use of each in a level is free; every further one spends one from the stock.</summary>
public sealed class VornUIBooster : Screen
{
    public Button? btnShield, btnTransform;

    /// <summary>Draw the eye to a booster that has never been used.</summary>
    public Node? effectButtonShield, effectButtonTransform;

    public Image? countDonwShield, countDonwTransform;
    public Label? txtShield, txtTransform;

    /// <summary>The developers' quick win.</summary>
    public Node? btnWin;

    private Booster shield = null!;
    private Booster transform = null!;

    public int numberShield => shield.UsesLeft;
    public int numberTransform => transform.UsesLeft;

    public void Init(int numShield, int numTrans, float timeShield, float timeTransform)
    {
        shield.Reset(numShield, timeShield, isNew: Keys.GetNotifyShield() <= 0);
        transform.Reset(numTrans, timeTransform, isNew: Keys.GetNotifyTransform() <= 0);
        btnWin?.Show(Manager.IsHackWinFast);
    }

    public void _ShieldClick()
    {
        // IsReady is asked first because Hud.ShieldClick raises the shield. A refusal from either
        // returns before a use is spent or the booster is marked as known.
        if (!shield.IsReady || !Hud.ShieldClick()) return;
        Keys.SetNotifyShield(1);
        shield.Use(Manager.UpNumberUseShieldDay, Manager.SumShield);
    }

    public void _TransformClick()
    {
        if (!transform.IsReady || !Hud.TransformClick()) return;
        Keys.SetNotifyTransform(1);
        transform.Use(Manager.UpNumberUseTransformDay, Manager.SumTransform);
    }

    public void _WinClick()
    {
        if (Manager.IsDecided) return;
        VornObjectPool.RecycleAll();
        Manager.IsWinner = true;
        Manager.Winner();
    }

    /// <summary>
    /// Replaces only the seconds left. The ring is still measured against the duration given to
    /// Init, so 3 seconds of a duration of 6 show it half full.
    /// </summary>
    public void SetCountDownShield(float timeCountDown) => shield.SecondsLeft = timeCountDown;

    public void SetCountDownTransform(float timeCountDown) => transform.SecondsLeft = timeCountDown;

    protected override void OnCreate()
    {
        shield = new Booster(btnShield, effectButtonShield, countDonwShield, txtShield);
        transform = new Booster(btnTransform, effectButtonTransform, countDonwTransform, txtTransform);
    }

    protected override void OnFrame()
    {
        shield.RunDown();
        transform.RunDown();
    }

    private sealed class Booster(Button? button, Node? attention, Image? ring, Label? count)
    {
        private const float SpentOpacity = 0.4f;

        public float SecondsLeft;

        private int usesAtStart;
        private float duration;
        private bool isRunning;

        public int UsesLeft { get; private set; }
        public bool IsReady => !isRunning && UsesLeft > 0;

        public void Reset(int uses, float seconds, bool isNew)
        {
            (usesAtStart, duration, isRunning) = (uses, seconds, false);
            attention?.Show(isNew);
            ring?.Fill = 0;
            button?.Show(!Controllers.IsTutorial);
            SetUses(uses);
        }

        public void Use(Action countForTheDay, Action<int> addToStock)
        {
            attention?.Hide();
            (isRunning, SecondsLeft) = (true, duration);
            ring?.Fill = 1;
            // Under this cheat the booster still runs its countdown, but no use is counted or
            // spent.
            if (Manager.IsHackFullBooster) return;
            countForTheDay();
            // The first use is the one where UsesLeft still equals usesAtStart, so this must come
            // before SetUses. With 3 uses, the first (3 = 3) is free, and the next two (2 and 1)
            // each take one from the stock.
            if (UsesLeft != usesAtStart) addToStock(-1);
            SetUses(UsesLeft - 1);
        }

        public void RunDown()
        {
            if (!isRunning) return;
            // RunsOut also moves SecondsLeft down, so the ring is filled after it and shows this
            // frame's value.
            isRunning = !SecondsLeft.RunsOut();
            ring?.Fill = SecondsLeft / duration;
        }

        private void SetUses(int uses)
        {
            UsesLeft = uses;
            count?.Text = uses.Plain;
            button?.Node.Opacity = uses > 0 ? 1 : SpentOpacity;
        }
    }
}
