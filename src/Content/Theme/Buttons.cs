namespace Content.Theme;

/// <summary>The game's buttons. Amber is a screen's one main action, green buys or claims, red warns.</summary>
public static class Buttons
{
    private const float Width = 340, Height = 86;

    /// <summary>A face is this far above the middle of its button, for the lip below it.</summary>
    private const float Lip = 3;

    extension(Button)
    {
        public static Widget Main(string caption, Action clicked, Sprite? icon = null, float width = Width, float height = Height) =>
            Button.Skinned(caption, "ui/button-amber", clicked, width, height, Captioned(caption, Lettering.OnAmber, icon, Lettering.OnAmber.Colour));

        public static Widget Plain(string caption, Action clicked, Sprite? icon = null, float width = Width, float height = Height) =>
            Button.Skinned(caption, "ui/button-blue", clicked, width, height, Captioned(caption, Lettering.OnButton, icon));

        public static Widget Buy(string caption, Action clicked, Sprite? icon = null, float width = Width, float height = Height) =>
            Button.Skinned(caption, "ui/button-green", clicked, width, height, Captioned(caption, Lettering.OnButton, icon));

        public static Widget Danger(string caption, Action clicked, Sprite? icon = null, float width = Width, float height = Height) =>
            Button.Skinned(caption, "ui/button-red", clicked, width, height, Captioned(caption, Lettering.OnButton, icon));

        /// <summary>A green button with a currency and a price that its screen fills in.</summary>
        public static Widget Price(string name, Sprite currency, out Label price, Action clicked, float width = 200, float height = 72) =>
            Button.Skinned(name, "ui/button-green", clicked, width, height, Row(8, Icon(currency, 40), Text(out price, Lettering.OnButton)));

        /// <summary>An icon on a small tile.</summary>
        public static Widget Square(string name, Sprite icon, Action clicked, float size = 64) =>
            Button.Bare(name, clicked, size, size, Skin("ui/tile"), Icon(icon, size * 0.56f));

        /// <summary>A picture on a tile with a caption below, as at the sides of the menu.</summary>
        public static Widget Tile(string caption, Node picture, Action clicked) =>
            Button.Bare(caption, clicked, 104, 96, Skin("ui/tile"), Box("Art", picture).At(0, 4), Tag(caption, 122).On(Edge.Bottom, 0, -6));

        /// <summary>A button of any colour and contents. Its first image is the skin.</summary>
        public static Widget Skinned(string name, Sprite skin, Action clicked, float width, float height, Node content) =>
            Button.Bare(name, clicked, width, height, Skin(skin), Box("Content", content).At(0, Lip));

        /// <summary>Makes anything a button.</summary>
        public static Widget Bare(string name, Action clicked, float width, float height, params IEnumerable<Node> looks)
        {
            var face = Layer("Face", looks);
            return Box(name, face).Sized(width, height).With(new Button(clicked) { Face = face });
        }

        /// <summary>A check box with a caption.</summary>
        public static Widget Check(string caption, Action<bool> changed, float width)
        {
            var mark = Icon("ui/checkbox-on", 44).Hidden();
            return Box(caption, SpreadRow(16, 0, Icon("ui/checkbox", 44).Holding(mark), Text(caption, Lettering.Body).Aligned(Edge.Left).Growing()))
                .Sized(width, 52).With(new Toggle(mark, changed));
        }
    }

    extension(Widget button)
    {
        public Widget OnKey(Key key)
        {
            button.Get<Button>()!.Key = key;
            return button;
        }

        /// <summary>Lays something over the button that moves with its face.</summary>
        public Widget Wearing(params IEnumerable<Node> marks)
        {
            button.Get<Button>()!.Face!.Holding(marks);
            return button;
        }
    }

    private static Widget Captioned(string caption, TextStyle style, Sprite? icon, Colour? iconTint = null) => icon is null
        ? Text(caption, style)
        : Row(12, Icon(icon, style.Size + 8).Tinted(iconTint ?? Colour.White), Text(caption, style));
}
