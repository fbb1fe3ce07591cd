/*
 * Builds the menu's page of daily tasks, the daily gift popup and the small notices both use, and
 * ties their widgets to the components that run them. Each builder creates its component first,
 * fills the component's fields through out parameters and assignments while the widgets are made,
 * then attaches it with With. TaskPage has to run before Popups, which reads the rows back from
 * UIDailyTask to collect the notice they share. Tasks and gifts come from DailyRewards and keep
 * the order they have there.
 */
using Content.Tables;

namespace Content.Screens;

/// <summary>The menu's page of the day's tasks, and the seven-day gift.</summary>
internal static class DailyScreens
{
    /// <summary>
    /// Four day cards of 138 with three gaps of 10 come to 582, the width of the gift popup's upper
    /// row.
    /// </summary>
    private const float RowWidth = 680, RowHeight = 162, DayWidth = 138, DayHeight = 166;

    public static Widget TaskPage(VornUIMenu menu)
    {
        var page = menu.UIDailyTask = new VornUIDailyTask();
        var lastTaskHint = LastTaskHint();
        // TaskRow adds to page.DailyTasks as it runs, so ToList makes it run once per task,
        // however often rows is read below. The rows all get the same lastTaskHint, which is why
        // Popups needs Distinct to put it in the scene only once.
        var rows = DailyRewards.Tasks.Select((task, index) => TaskRow(menu, page, task, index, lastTaskHint)).ToList();

        // On a tall screen the rows spread out a little, and the rest of the room stays below them, clear of the raised tab.
        return Page("DAILY TASKS", Column(0,
        [
            Space(6),
            Row(8, Icon("icons/clock", 26), Text("New tasks every day at midnight", Lettering.Quiet.Sized(22))),
            .. rows.SelectMany(row => new[] { Space(16), Spring(), row }),
            Space(28),
            Spring().Growing(3),
        ]).Filling()).Named("Tasks").With(page);
    }

    /// <summary>Their popups, which cover the top bar too.</summary>
    public static IEnumerable<Node> Popups(VornUIMains screens) =>
        [Gifts(screens), .. screens.UIMenu!.UIDailyTask!.DailyTasks.Select(task => task.popupNotiflicationFinishAllTask!).Distinct()];

    /// <summary>
    /// The wording counts four other tasks as fixed text; it does not follow the length of
    /// DailyRewards.Tasks.
    /// </summary>
    private static Widget LastTaskHint() =>
        Notice("LAST TASK", "icons/tasks", Palette.Edge, "Claim the other four tasks today, and this one is done.").Named("LastTask");

    private static Widget TaskRow(VornUIMenu menu, VornUIDailyTask page, DayTask task, int index, Node lastTaskHint)
    {
        // The row has to exist before its widgets: the button takes row._Click, and the out
        // parameters below write straight into the row's fields.
        var row = new DailyTask
        {
            UIMenu = menu,
            Index = index,
            NumberProviso = task.Goal,
            Item = task.Reward.Kind,
            NumberItem = task.Number,
            strNotification = task.What,
            sprClaim = "ui/button-green",
            sprNotClaim = "ui/button-blue",
            colorClaim = Lettering.OnButton.Colour,
            colorNotClaim = Lettering.OnButton.Colour,
            popupNotiflicationFinishAllTask = lastTaskHint,
        };
        page.DailyTasks.Add(row);
        var button = Button.Skinned("Claim", row.sprNotClaim, row._Click, 150, 64, Text(out row.txtClaim, Lettering.OnButton.Sized(28)));
        row.btnClaim = button;
        // The Claim button and the DONE mark share one box of 150 by 64, so either fills the same
        // place in the plate.
        return Plate(RowWidth, RowHeight, SpreadRow(16, 18,
            Well(96, 96, Glow(Palette.Edge.Faded(0.35f), 120), Icon(task.Icon, 60)),
            LeftColumn(12,
                Text(out row.txtNotification, Lettering.Body.Sized(25), 300).Aligned(Edge.Left),
                Row(12,
                    Bar(out row.imgBar, "ui/bar-amber", 190, 22, 5),
                    Text(out row.txtDailyTaskComplete, Lettering.Number.Sized(22)))).Growing(),
            Column(6,
                Row(6, Icon(task.Reward.Picture, 36), Text(out row.txtNumberItem, Lettering.Gold.Sized(24))),
                Box("Action", button, row.imgDone = HangarPieces.Status("DONE", 150, 64)).Sized(150, 64))))
            .Named($"Task {index}").With(row);
    }

    private static Widget Gifts(VornUIMains screens)
    {
        var gifts = screens.UIDailyGift = new VornUIDailyGifts { PopupCollected = Collected() };
        // Day adds to gifts.Days as it runs, so the cards are made once here and only then split,
        // four in the upper row and the rest in the lower.
        var days = DailyRewards.Gifts.Select((gift, index) => Day(gifts, gift.Goods, gift.Number, index)).ToList();
        var popup = Popup("DAILY GIFT", Column(20,
            Paragraph("A gift for every day you fly. A day missed keeps its gift for the next.", 560, Lettering.Quiet.Sized(22)),
            Row(10, days.Take(4)),
            Row(10, days.Skip(4)),
            Space(2),
            Box("Collect",
                gifts.btnCollect = Button.Buy("COLLECT", gifts._CollectClick, "icons/gift", 340).OnKey(Key.Enter),
                gifts.btnCollected = Button.Skinned("COLLECTED", "ui/button-grey", gifts._CollectedClick, 340, 86,
                    Row(12, Icon("icons/check", 34), Text("COLLECTED", Lettering.OnButton)))).Sized(340, 86)), gifts._CloseClick);
        // The popup is switched on inside a layer that is itself hidden, so showing the layer is
        // enough to bring it up.
        popup.Show();
        return Layer("DailyGift", popup, gifts.PopupCollected).With(gifts).Hidden();
    }

    private static Widget Day(VornUIDailyGifts gifts, Goods goods, int number, int index)
    {
        var day = new VornUIDayDailyGift { Item = goods.Kind, Number = number };
        gifts.Days.Add(day);
        // The last day is found by its place and not by its goods. With seven gifts it is index 6,
        // shown as DAY 7, in gold and with an icon of 84 instead of 70.
        var isLast = index == DailyRewards.Gifts.Count - 1;
        var card = Card($"DAY {index + 1}", isLast ? Accent.Gold : goods.Accent, Icon(goods.Picture, isLast ? 84 : 70), out day.txtNumber!,
            DayWidth, DayHeight);
        // Both marks lie over the card and start hidden; the day component keeps them as Claim and
        // IsClaim.
        return card.Holding(
            day.Claim = Layer("Today", Skin("ui/selection").Filling(-5, -5).Breathing(0.5f, 0.6f), ShopPieces.Flash("TODAY", 19).On(Edge.Top, 0, 14)).Hidden(),
            day.IsClaim = Layer("Taken", Wash(Palette.Void.Faded(0.55f)), Icon("icons/check", 64).Tinted(Palette.Fighter2).PoppingIn()).Hidden())
            .Named($"Day {index + 1}").With(day);
    }

    private static Widget Collected() =>
        Notice("COLLECTED", "icons/calendar", Palette.Coin, "Today's gift is yours. Come back tomorrow for the next one.").Named("Collected");

    private static Widget Notice(string title, Sprite emblem, Colour light, string text)
    {
        // Popup needs Close as an argument and Close needs the popup, so the variable is declared
        // first and holds null until the return statement sets it. Close reads it only when it is
        // called, by which time it is set.
        Widget popup = null!;
        void Close()
        {
            GameManagers.Instance.PlayAudioButtonClick();
            popup.Hide();
        }

        return popup = Popup(title, Column(24,
            Box("Emblem", Rays(light.Faded(0.5f), 260), Icon(emblem, 120)).Sized(160, 160),
            Paragraph(text, 460),
            Button.Plain("OK", Close, width: 240).OnKey(Key.Enter)), Close);
    }
}
