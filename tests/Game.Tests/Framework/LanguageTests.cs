/*
 * Checks how texts are translated from a table, how a choice of language is kept and what happens
 * without a table. Most of it swaps the language asset in the world before the language manager is
 * asked for anything; the last test leaves the shipped asset in place.
 */
using Game.Framework;
using Language2;
using Platform.Dialogs;

namespace Game.Tests.Framework;

public sealed class LanguageTests : FrameworkTest
{
    /// <summary>
    /// "Hi#Hello" is found by "Hi" alone, and "Page.row.note" by the label's path. "Bye" has no
    /// German, so its English must remain.
    /// </summary>
    private const string Table = """
        [
          { "textKey": "languageName", "en": "English", "de": "Deutsch" },
          { "textKey": "textFont", "de": "gothic" },
          { "textKey": "Hi#Hello", "en": "Hello", "de": "Hallo {name}" },
          { "textKey": "Page.row.note", "en": "Note", "de": "Notiz" },
          { "textKey": "Bye", "en": "Goodbye" }
        ]
        """;

    [Fact]
    public void A_change_of_language_reaches_texts_by_content_and_by_path_and_is_remembered()
    {
        // The font has to be one that exists, so its real name is put in place of "gothic".
        World.Assets.Replace("language_config.json", Table.Replace("gothic", Catalogue.Font("Exo2-Bold").Name));
        var page = Stage.Root.AddChild(new Pane("Page").Holding(Text("a", "Hi"), Text("b", "Bye"), new Pane("row").Holding(Text("note", ""))));
        // Evaluated anew at each comparison, so the same query shows the texts after the change.
        var texts = page.GetAllBelow<Label>().Select(label => label.Text);
        LanguageMgr.AddObserver(page);
        // The English text has no {name}, so the value must be kept until the German one needs it.
        page.SetVariable("name", "Ada");
        Assert.Equal(["Hello", "Goodbye", "Note"], texts);

        var changes = 0;
        LanguageMgr.Instance.listener.OnLanguageChange(this, () => changes++);
        // Only the first "de" is a change: the second repeats it, and the table has no "fr".
        foreach (var key in new[] { "de", "de", "fr" }) LanguageMgr.curLanguageKey = key;
        Assert.Equal(["Hallo Ada", "Goodbye", "Notiz"], texts);
        Assert.Equal((1, "Exo2-Bold"), (changes, page.Child("a")!.Get<Label>()!.Style.Font.Name));

        Launch();
        // The new world has its own assets, so the table is put in again; the choice itself comes
        // from the settings.
        World.Assets.Replace("language_config.json", Table);
        Assert.Equal("Deutsch", LanguageMgr.Instance.curLanguageName);
    }

    [Theory]
    [InlineData(null), InlineData("[]")]
    public void Without_a_table_there_is_English_and_a_key_is_its_own_text(string? table)
    {
        World.Assets.Replace("language_config.json", table);
        // A saved choice that the table cannot serve must give way to English.
        PlayerPrefsMgr.SetString(LanguageMgr.SaveKey, "de");
        Assert.Equal(("en", "Hi"), (LanguageMgr.curLanguageKey, LanguageMgr.GetLanguageText("Hi")));
    }

    [Fact]
    public void The_shipped_table_has_a_text_for_every_result() =>
        Assert.All(Enum.GetNames<ResultCode>(), code => Assert.True(LanguageMgr.Instance.GetTextByKey(code, out _)));
}
