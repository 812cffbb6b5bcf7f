// Shared with every project that reads the game's types.
global using Game;
global using Game.Components;
global using Game.Configs.Gameplay;
global using Game.Constants;
global using Game.DataTypes;
global using Game.Features.Infra.DataTypes;
global using Game.Features.Infra.Services;
global using Game.Features.SkinShop.DataTypes;
global using Game.Features.Vibration;
global using Game.Models;
global using Game.Services;
