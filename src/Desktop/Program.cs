// Runs the launcher with the scene builder; its result is the exit code.
return Desktop.Launcher.Run(args, Content.GameScene.Build);
