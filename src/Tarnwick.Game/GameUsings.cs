global using Vantric.Tarnwick.Scenes;
