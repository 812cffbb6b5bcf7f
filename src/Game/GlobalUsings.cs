// Shared with every project that reads the game's types.
global using Game.Configs.Gameplay;
global using Game.Constants;
global using Game.DataTypes;
global using Game.Models;
