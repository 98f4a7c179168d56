namespace Vantric.Tarnwick.Views;

/// <summary>Replaces the models of a prop, as they stand at its start, with one model that is drawn at once.</summary>
public sealed class MeshMerger : Component
{
    /// <summary>Left empty, it means every model below the object.</summary>
    public Model[] meshFilters = [];

    protected override void OnStart()
    {
        if (meshFilters.Length == 0)
            meshFilters = [.. Object.FindAll<Model>().Where(part => part != Object)];

        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in meshFilters)
        {
            foreach (var index in part.Mesh.Indices)
                indices.Add(vertices.Count + index);
            foreach (var vertex in part.Mesh.Vertices)
                vertices.Add(Placed(vertex, part));

            part.Active = false;
        }

        Object.Add(new Model(Object.Name, new Mesh([.. vertices], [.. indices])));
    }

    private Vertex Placed(Vertex vertex, Model part) => vertex with
    {
        Position = Object.ToLocal(part.ToWorld(vertex.Position)),
        Normal = Vector3.Transform(vertex.Normal, Quaternion.Inverse(Object.Rotation) * part.Rotation),
    };
}
