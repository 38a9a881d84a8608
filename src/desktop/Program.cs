using LittleLadle.Desktop;

Rehearsal.Begin();
return GameCommand.Run(args, DesktopGame.Play, Console.Error);
