global using Vantric.Tarnwick.Scenes;
global using Vantric.Tarnwick.Art;
global using Vantric.Tarnwick.Views;
