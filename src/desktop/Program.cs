using LittleLadle.Desktop;

return GameCommand.Run(args, DesktopGame.Play, Console.Error);
