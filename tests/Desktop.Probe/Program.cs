return Desktop.Launcher.Run(args, (world, _) => Desktop.Probe.Witness.Build(world));
