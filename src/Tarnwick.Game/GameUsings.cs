global using Vantric.Tarnwick.Art;
global using Vantric.Tarnwick.Data;
global using Vantric.Tarnwick.Database;
global using Vantric.Tarnwick.Events;
global using Vantric.Tarnwick.Game;
global using Vantric.Tarnwick.Scenes;
global using Vantric.Tarnwick.Utils;
global using Vantric.Tarnwick.Views;
global using static Vantric.Tarnwick.Game.Texts;
