/*
 * Builds one GPU program from two embedded sources and sends it values by uniform name. The
 * constructor puts the same preamble before both sources and throws if the driver rejects them.
 * The Set overloads end in a name lookup through Locate and an upload to the program in use, so a
 * value set before Use would land in another program.
 */
using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>A pair of embedded shaders. Call <see cref="Use"/> before setting anything.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">Each is a name, or a name and its value.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, params string[] defines)
    {
        // GLSL wants the version line first, so the shader files must not carry their own.
        // "SHADOW_SIZE 2048.0" becomes "#define SHADOW_SIZE 2048.0".
        string preamble = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        _shader = Raylib.LoadShaderFromMemory(preamble + Read(vertexFile), preamble + Read(fragmentFile));
        // Raylib falls back to its default shader when compiling fails, and that one counts as
        // valid, hence the second test.
        if (!Raylib.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused {vertexFile} with {fragmentFile}.");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps translation in the fourth row, the shader side in the fourth column.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void SetRgb(string name, Color color) => Set(name, new Vector3(color.R, color.G, color.B));

    public void SetRgba(string name, Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>Slot 0 belongs to the window library's own drawing.</summary>
    public void SetTexture(string name, int slot, uint textureId)
    {
        // Binding acts on the active slot, so slot 0 is made active again before other code binds
        // anything. The sampler receives the slot number, not the texture's id.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(textureId);
        Rlgl.ActiveTextureSlot(0);
        Set(name, slot);
    }

    private static string Read(string file)
    {
        var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        // A name the program lacks gives -1, which is cached too and which OpenGL ignores on
        // upload.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
