/*
 * Builds the story layer and wires it to a VornUIStory, which types the words and changes the
 * pages. Within a page the lines form a chain: each fades in, starts its typing, waits until the
 * words are out and then shows the next. The last line calls the page's _DoneTrap method, and the
 * closing fade ends in _DoneStory. SKIP or Escape calls _SkipClick at any point before the fade
 * covers it.
 */
namespace Content.Screens;

/// <summary>The story: three pictures and eight lines.</summary>
internal static class StoryScreen
{
    /// <summary>
    /// Sets only how many dots each page shows. The pages themselves are built one by one in Build.
    /// </summary>
    private const int Pages = 3;
    private const float PictureWidth = 640, PictureHeight = 584, LineHeight = 116;

    /// <summary>Seconds for each character, before and after each line, and for which a finished page stays.</summary>
    private const float Pace = 0.05f, Rest = 0.45f, Linger = 1.5f;

    public static Widget Build(VornUIMains screens)
    {
        // The texts are set before the pages are built, because each Line measures its words at
        // once. TimeRunText and the pause in Line both use Pace, so that typing and waiting keep
        // the same speed.
        var story = screens.UIStory = new VornUIStory
        {
            TimeRunText = Pace,
            clipRunText = "ui/type",
            audioStory = new SoundSource { Clip = "music/story", Loop = true, Volume = 0.7f },

            str1_1 = "For ten thousand years\nthe Geode Heart lay dark.",
            str1_2 = "Then, deep in the quartz,\nit began to beat.",
            str1_3 = "With every beat,\nanother swarm was born.",

            str2_1 = "The fleet burned in one night.\nThe colonies fell, one by one.",
            str2_2 = "Our best pilot never came back.\nThe Heart is beating still.",

            str3_1 = "From the wreckage we built\none last fighter: Halcyon.",
            str3_2 = "It is weak today.\nEach victory will make it stronger.",
            str3_3 = "Fly it to the Heart, pilot.\nMake the beating stop.",
        };

        // Each Line fills its label and tween through out parameters, in order. The next tween
        // does not exist yet when a line is built, so it is reached inside a lambda that looks it
        // up only when it runs.
        story.Trap1 = Page(story, 1, "THE GEODE HEART", Palette.Bullet, out story.objsOff1,
            Line(story.str1_1, story._RunText1_1, out story.txt1_1, out story.anim1_1, then: () => story.anim1_2!.Show()),
            Line(story.str1_2, story._RunText1_2, out story.txt1_2, out story.anim1_2, then: () => story.anim1_3!.Show()),
            Line(story.str1_3, story._RunText1_3, out story.txt1_3, out story.anim1_3, then: () => story._DoneTrap1(Linger)));
        story.Trap2 = Page(story, 2, "THE FALL", Palette.Bullet2, out story.objsOff2,
            Line(story.str2_1, story._RunText2_1, out story.txt2_1, out story.anim2_1, then: () => story.anim2_2!.Show()),
            Line(story.str2_2, story._RunText2_2, out story.txt2_2, out story.anim2_2, then: () => story._DoneTrap2(Linger)));
        story.Trap3 = Page(story, 3, "THE LAST FIGHTER", Palette.Player, out story.objsOff3,
            Line(story.str3_1, story._RunText3_1, out story.txt3_1, out story.anim3_1, then: () => story.anim3_2!.Show()),
            Line(story.str3_2, story._RunText3_2, out story.txt3_2, out story.anim3_2, then: () => story.anim3_3!.Show()),
            Line(story.str3_3, story._RunText3_3, out story.txt3_3, out story.anim3_3, then: story._DoneTrap3));
        // Stays clear for Linger, then darkens, so _DoneStory comes 1.5 + 0.7 = 2.2 seconds after
        // this tween starts.
        story.fade = new TweenPlayer(fade => fade.FadeTo(1, 0.7f).From(0).After(Linger).OnComplete(story._DoneStory));

        return Layer("Story",
            Wash(Palette.Void),
            story.Trap1,
            story.Trap2,
            story.Trap3,
            Button.Plain("SKIP", story._SkipClick, "icons/next", 170, 68).OnKey(Key.Escape).Docked(Edge.BottomRight, 22, 24),
            Wash(Palette.Void).Named("Fade").With(story.fade).Hidden()).With(story, story.audioStory).Solid().Hidden();
    }

    private static Widget Page(VornUIStory story, int number, string title, Colour light, out Node[] laterLines, params Widget[] lines)
    {
        // Two tweens run on the picture side by side: its colour goes to white in 0.8 seconds,
        // while it shrinks slowly from 1.16 to its full size over 13. The window around it clips
        // what sticks out.
        var picture = Picture($"story/page{number}", PictureWidth, PictureHeight).Giving(out Image image)
            .Playing(_ => image.ColourTo(Colour.White, 0.8f))
            .Playing(view => view.ScaleTo(1, 13).From(1.16f).Eased(Ease.OutSine));
        // Appends to the pictures already there, so Build must call Page in page order.
        story.Images = [.. story.Images, image];
        // Leaves out the first line, which no other line shows, and so needs at least one line to
        // be given. The array is really a Widget[], so putting a plain Node into it would throw.
        laterLines = lines[1..];
        foreach (var line in lines) line.Holding(Box("Mark", Wash(light)).Sized(5, 76).Docked(Edge.Left));

        // Lines are stacked downwards from y -200 in steps of LineHeight: three of them sit at 0,
        // -116 and -232 within their box. The page starts hidden.
        return Layer($"Page {number}",
            Glow(light.Faded(0.4f), 1500).At(0, 100).Breathing(0.6f, 1.6f),
            Text(title, Lettering.Title.Sized(46)).At(0, 566),
            Panel(PictureWidth + 36, PictureHeight + 36,
                Box("Window", picture, Twinkles(PictureWidth, PictureHeight, light)).Sized(PictureWidth, PictureHeight).Clipping()).At(0, 200),
            Box("Lines", lines.Select((line, row) => line.At(0, -row * LineHeight))).At(0, -200),
            Row(12, Enumerable.Range(1, Pages).Select(page => Picture(page == number ? "ui/dot-on" : "ui/dot"))).On(Edge.Bottom, 0, 58))
            .FadingIn().Hidden();
    }

    /// <summary>Has its words typed when it is shown.</summary>
    private static Widget Line(string words, Action type, out Label label, out TweenPlayer tween, Action then)
    {
        // A text of 43 characters, its line break included, fades in for 0.45 seconds and is then
        // given 43 * 0.05 + 0.45 = 2.6 seconds, so the next step comes after 3.05.
        tween = new TweenPlayer(line => new Sequence(line)
            .Then(line.FadeTo(1, Rest).From(0)).Call(type).Pause(words.Length * Pace + Rest).Play().OnComplete(then));
        // The label is 28 narrower than the line and docked right, which leaves room at the left
        // for the coloured mark that Page adds.
        return Box("Line", Text(out label, Lettering.Body.Sized(34)).Sized(PictureWidth - 28, 92).Aligned(Edge.TopLeft).Docked(Edge.Right))
            .Sized(PictureWidth, LineHeight).With(tween);
    }
}
