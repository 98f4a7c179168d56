namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>Something flat that the UI can show. Pictures are shared, as the renderer caches each.</summary>
public abstract class Picture;
