namespace Content.Screens;

/// <summary>The story: three pictures and eight lines.</summary>
internal static class StoryScreen
{
    private const int Pages = 3;
    private const float PictureWidth = 640, PictureHeight = 584, LineHeight = 100;

    /// <summary>Seconds before a line is typed, after it, and for which a finished page stays.</summary>
    private const float Lead = 0.5f, Rest = 0.5f, Linger = 1.5f;

    public static Widget Build(VornUIMains screens)
    {
        var story = screens.UIStory = new VornUIStory { clipRunText = "ui/type", audioStory = new SoundSource { Clip = "music/story", Loop = true, Volume = 0.7f } };

        story.Trap1 = Page(story, 1, "THE GEODE HEART", Palette.Bullet, out story.objsOff1, () => story._DoneTrap1(Linger),
            new(story.str1_1 = "For ten thousand years\nthe Geode Heart lay dark.", story._RunText1_1, out story.txt1_1, out story.anim1_1),
            new(story.str1_2 = "Then, deep in the quartz,\nit began to beat.", story._RunText1_2, out story.txt1_2, out story.anim1_2),
            new(story.str1_3 = "With every beat,\nanother swarm was born.", story._RunText1_3, out story.txt1_3, out story.anim1_3));

        story.Trap2 = Page(story, 2, "THE FALL", Palette.Bullet2, out story.objsOff2, () => story._DoneTrap2(Linger),
            new(story.str2_1 = "The fleet burned in one night.\nThe colonies went dark, one by one.", story._RunText2_1, out story.txt2_1, out story.anim2_1),
            new(story.str2_2 = "Our best pilot reached the Heart.\nIt is still beating.", story._RunText2_2, out story.txt2_2, out story.anim2_2));

        story.Trap3 = Page(story, 3, "THE LAST FIGHTER", Palette.Player, out story.objsOff3, story._DoneTrap3,
            new(story.str3_1 = "From the wreckage we built\none more fighter: Halcyon.", story._RunText3_1, out story.txt3_1, out story.anim3_1),
            new(story.str3_2 = "It is weak today.\nEvery victory will make it stronger.", story._RunText3_2, out story.txt3_2, out story.anim3_2),
            new(story.str3_3 = "Fly it to the Heart, pilot.\nMake the beating stop.", story._RunText3_3, out story.txt3_3, out story.anim3_3));

        story.fade = new TweenPlayer(fade => fade.FadeTo(1, 0.7f).From(0).After(Linger).OnComplete(story._DoneStory));
        return Layer("Story",
            Wash(Palette.Void),
            story.Trap1,
            story.Trap2,
            story.Trap3,
            Button.Plain("SKIP", story._SkipClick, "icons/next", 170, 68).OnKey(Key.Escape).Docked(Edge.BottomRight, 28, 24),
            Wash(Palette.Void).Named("Fade").With(story.fade).Hidden()).With(story, story.audioStory).Solid().Hidden();
    }

    private static Widget Page(VornUIStory story, int number, string title, Colour light, out Node[] laterLines, Action done, params Line[] lines)
    {
        var picture = Picture($"story/page{number}", PictureWidth, PictureHeight).Giving(out Image image)
            .Playing(view => view.ScaleTo(1.01f, 13).From(1.16f).Eased(Ease.OutSine));
        story.Images = [.. story.Images, image];
        laterLines = [.. lines.Skip(1).Select(line => line.Row)];
        for (var i = 0; i < lines.Length; i++)
        {
            var next = lines.ElementAtOrDefault(i + 1)?.Row;
            lines[i].Stage(story, light, next is null ? done : () => next.Show()).Docked(Edge.Top, 0, i * LineHeight);
        }

        return Layer($"Page {number}",
            Glow(light.Faded(0.3f), 1400).At(0, 190).Breathing(0.6f, 1.6f),
            Twinkles(960, 1560, light),
            Text(title, Lettering.Title.Sized(46)).At(0, 562),
            Panel(PictureWidth + 36, PictureHeight + 36, Box("Window", picture).Sized(PictureWidth, PictureHeight).Clipping()).At(0, 196),
            Box("Lines", lines.Select(line => line.Row)).Sized(PictureWidth, Pages * LineHeight).At(0, -306),
            Row(12, Enumerable.Range(1, Pages).Select(page => Picture(page == number ? "ui/dot-on" : "ui/dot"))).On(Edge.Bottom, 0, 58))
            .FadingIn().Playing(_ => image.ColourTo(Colour.White, 0.8f)).Hidden();
    }

    /// <summary>One line of a page. When its row is shown, it has its words typed, and then hands on.</summary>
    private sealed class Line
    {
        private readonly string words;
        private readonly Widget text;
        private Action? handOn;
        private float secondsPerCharacter;

        public Line(string words, Action type, out Label label, out TweenPlayer tween)
        {
            (this.words, text) = (words, Text(out label, Lettering.Body.Sized(30)).Sized(PictureWidth - 50, LineHeight - 18).Aligned(Edge.TopLeft));
            tween = new TweenPlayer(row => new Sequence(row)
                .Then(row.FadeTo(1, Lead).From(0))
                .Call(type)
                .Pause(this.words.Length * secondsPerCharacter + Rest)
                .Play().OnComplete(handOn!));
            Row = Box("Line", text.Docked(Edge.Right)).Sized(PictureWidth, LineHeight).With(tween);
        }

        public Widget Row { get; }

        public Widget Stage(VornUIStory story, Colour light, Action then)
        {
            (secondsPerCharacter, handOn) = (story.TimeRunText, then);
            return Row.Holding(Box("Mark", Wash(light)).Sized(5, LineHeight - 32).Docked(Edge.Left, 22));
        }
    }
}
