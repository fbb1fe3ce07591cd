// With "--claim" first, the probe plays the shipped game signed in; else it plays its own scenes.
if (args is ["--claim", .. var options]) return Desktop.Launcher.Run(options, (world, _) => Desktop.Probe.Claimant.Build(world));

return Desktop.Launcher.Run(args, (world, scene) =>
{
    if (scene is null) Desktop.Probe.Witness.Build(world);
    else Desktop.Probe.Onlooker.Build(world, scene);
});
