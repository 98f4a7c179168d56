using System.Buffers.Binary;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>One placing of a mesh, laid out as the vertex shaders read it.</summary>
internal readonly record struct Instance(Vector4 WorldX, Vector4 WorldY, Vector4 WorldZ, uint Tint, float Glow)
{
    public static Instance Of(in Matrix4x4 world, Colour tint, bool glows)
    {
        var columns = Matrix4x4.Transpose(world);
        return new Instance(columns.X, columns.Y, columns.Z, Pack(tint), glows ? 1 : 0);
    }

    /// <summary>A colour as four bytes in memory, red first.</summary>
    public static uint Pack(Colour colour) => BinaryPrimitives.ReverseEndianness(colour.Rgba);
}
