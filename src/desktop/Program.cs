/*
 * Tunes the allocator before the rehearsal thread starts and takes memory.
 */
using LittleLadle.Desktop;

Heaps.SetUp();
Rehearsal.Begin();
return GameCommand.Run(args, DesktopGame.Play, Console.Error);
