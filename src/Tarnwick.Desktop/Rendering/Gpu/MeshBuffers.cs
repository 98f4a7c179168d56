using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Triangles on the graphics card, with the instances that they were last drawn as.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    // The vertex shaders' inputs, in the order of their locations: how many numbers, and of what type.
    private static readonly (int Count, int Type)[] CornerLayout =
        [(3, OpenGl.Float), (3, OpenGl.Float), (4, OpenGl.UnsignedByte)];

    private static readonly (int Count, int Type)[] InstanceLayout =
        [(4, OpenGl.Float), (4, OpenGl.Float), (4, OpenGl.Float), (4, OpenGl.UnsignedByte), (1, OpenGl.Float)];

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint cornerBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    private uint instanceBuffer;
    private Instance[] uploaded = [];

    public MeshBuffers(WeldedMesh mesh)
    {
        indexCount = mesh.Indices.Length;
        Rlgl.EnableVertexArray(vertexArray);
        fixed (void* corners = CollectionsMarshal.AsSpan(mesh.Corners))
            cornerBuffer = Rlgl.LoadVertexBuffer(corners, mesh.Corners.Count * sizeof(WeldedMesh.Corner), false);
        Describe(CornerLayout, firstLocation: 0, sizeof(WeldedMesh.Corner), divisor: 0);
        fixed (void* indices = mesh.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, indexCount * sizeof(ushort), false);
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (instances.Length > uploaded.Length)
            Grow((int)BitOperations.RoundUpToPowerOf2((uint)instances.Length));

        if (!MemoryMarshal.AsBytes(uploaded.AsSpan()).StartsWith(MemoryMarshal.AsBytes(instances)))
        {
            instances.CopyTo(uploaded);
            fixed (void* start = instances)
                Rlgl.UpdateVertexBuffer(instanceBuffer, start, instances.Length * sizeof(Instance), 0);
        }

        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, instances.Length);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(cornerBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(instanceBuffer);
    }

    private void Grow(int capacity)
    {
        Rlgl.UnloadVertexBuffer(instanceBuffer);
        uploaded = new Instance[capacity];
        fixed (void* start = uploaded)
            instanceBuffer = Rlgl.LoadVertexBuffer(start, capacity * sizeof(Instance), true);
        Describe(InstanceLayout, (uint)CornerLayout.Length, sizeof(Instance), divisor: 1);
    }

    private static void Describe((int Count, int Type)[] layout, uint firstLocation, int stride, int divisor)
    {
        var (location, offset) = (firstLocation, 0);
        foreach (var (count, type) in layout)
        {
            var isBytes = type == OpenGl.UnsignedByte;
            Rlgl.SetVertexAttribute(location, count, type, isBytes, stride, offset);
            Rlgl.SetVertexAttributeDivisor(location, divisor);
            Rlgl.EnableVertexAttribute(location++);
            offset += isBytes ? count : count * sizeof(float);
        }
    }
}
