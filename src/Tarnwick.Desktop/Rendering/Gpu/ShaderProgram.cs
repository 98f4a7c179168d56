using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// A vertex and a fragment shader from the Shaders folder, linked: those of one name, or another fragment shader.
/// </summary>
internal sealed unsafe class ShaderProgram(string name, string? fragment = null) : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(
        Source("Instance.glsl") + Source($"{name}.vert"), Source($"{fragment ?? name}.frag"));

    private readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, Vector3 value) =>
        Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec3, 1);

    // Raylib reads a matrix by columns, System.Numerics writes it by rows.
    public void Set(string uniform, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        return location;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")
            ?? throw new FileNotFoundException("No such shader is embedded.", file));
        return reader.ReadToEnd();
    }
}
