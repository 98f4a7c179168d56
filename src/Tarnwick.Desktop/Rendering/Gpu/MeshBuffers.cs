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

    private readonly uint cornerBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    private readonly Slot?[] slots = new Slot?[2];

    public MeshBuffers(WeldedMesh mesh)
    {
        indexCount = mesh.Indices.Length;
        var first = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(first);
        fixed (void* corners = mesh.Corners)
            cornerBuffer = Rlgl.LoadVertexBuffer(corners, mesh.Corners.Length * sizeof(WeldedMesh.Corner), false);
        fixed (void* indices = mesh.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, indexCount * sizeof(ushort), false);
        slots[0] = Attach(first);
    }

    /// <summary>
    /// Draws the triangles once for each instance. Each of the two slots keeps instances of its own, so that two
    /// queues can be drawn in one frame without the second waiting for the first to be drawn before it is uploaded.
    /// </summary>
    public void Draw(ReadOnlySpan<Instance> instances, int slot)
    {
        var into = slots[slot] ??= Attach(Rlgl.LoadVertexArray());
        Rlgl.EnableVertexArray(into.VertexArray);
        if (instances.Length > into.Uploaded.Length)
            Grow(into, (int)BitOperations.RoundUpToPowerOf2((uint)instances.Length));

        if (!MemoryMarshal.AsBytes(into.Uploaded.AsSpan()).StartsWith(MemoryMarshal.AsBytes(instances)))
        {
            instances.CopyTo(into.Uploaded);
            fixed (void* start = instances)
                Rlgl.UpdateVertexBuffer(into.InstanceBuffer, start, instances.Length * sizeof(Instance), 0);
        }

        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, instances.Length);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (var slot in slots.OfType<Slot>())
        {
            Rlgl.UnloadVertexArray(slot.VertexArray);
            Rlgl.UnloadVertexBuffer(slot.InstanceBuffer);
        }

        Rlgl.UnloadVertexBuffer(cornerBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    // A slot whose vertex array reads the triangles' corners and indices.
    private Slot Attach(uint vertexArray)
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.EnableVertexBuffer(cornerBuffer);
        Describe(CornerLayout, firstLocation: 0, sizeof(WeldedMesh.Corner), divisor: 0);
        Rlgl.EnableVertexBufferElement(indexBuffer);
        return new Slot(vertexArray);
    }

    private static void Grow(Slot slot, int capacity)
    {
        Rlgl.UnloadVertexBuffer(slot.InstanceBuffer);
        slot.Uploaded = new Instance[capacity];
        fixed (void* start = slot.Uploaded)
            slot.InstanceBuffer = Rlgl.LoadVertexBuffer(start, capacity * sizeof(Instance), true);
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

    private sealed class Slot(uint vertexArray)
    {
        public uint VertexArray { get; } = vertexArray;

        public uint InstanceBuffer { get; set; }

        public Instance[] Uploaded { get; set; } = [];
    }
}
