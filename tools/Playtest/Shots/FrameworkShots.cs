/*
 * Calls up the tip banner and the busy sign from code, then shows a second tip while the busy sign
 * is still open, to picture the two together.
 */
using Game.Account;
using Game.Framework;

namespace Playtest;

/// <summary>The tip banner and the busy sign, over the menu.</summary>
public static class FrameworkShots
{
    [Shot]
    public static void Tips(Snap snap)
    {
        using var game = Play.AtMenu().Wait(1);
        BigTips.ShowTips(ResultCode.NotEnoughGems);
        game.Wait(0.5f);
        snap("tip");
        game.Wait(2);
        WebPayRequesting.OpenDialog();
        game.Wait(1);
        snap("requesting");
        BigTips.ShowTips(ResultCode.ServerError);
        game.Wait(1.3f);
        snap("tip-over-dialog");
    }
}
