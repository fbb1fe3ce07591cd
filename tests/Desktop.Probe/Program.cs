return Desktop.Launcher.Run(args, (world, scene) =>
{
    if (scene is null) Desktop.Probe.Witness.Build(world);
    else Desktop.Probe.Onlooker.Build(world, scene);
});
