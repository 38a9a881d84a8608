// Linked into every project above the game, which all see its namespaces.
global using LittleLadle.Game.Core;
global using LittleLadle.Game.DressUpSystem;
global using LittleLadle.Game.Interaction;
global using LittleLadle.Game.Levels;
global using LittleLadle.Game.Services;
global using LittleLadle.Game.Supermarket;
global using LittleLadle.Game.Ui;
