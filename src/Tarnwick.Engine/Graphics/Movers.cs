namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>
/// A parent for things that travel. Their shadows are drawn in a simpler way, which is cheap to move.
/// </summary>
public sealed class Movers(string name) : SceneObject(name);
