using Desktop;

return Options.Run(args, options =>
{
    var packed = Pages.StartReadingPacked();
    var display = Sdl.OpenDisplay();
    var size = options.Size?.Playable() ?? WindowSize.Filling(display);
    using var world = new World(new WorldOptions { ScreenWidth = size.Width, ScreenHeight = size.Height, Seed = options.Seed ?? 0 });
    StandIns.LocalServices.Install(world);
    Content.GameScene.Build(world, options.Scene);
    using var window = new GameWindow(world, packed);
    window.Run();
    return 0;
});
