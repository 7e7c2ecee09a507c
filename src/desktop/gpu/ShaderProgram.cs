using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>
/// A program compiled from one file in drawing/shaders, which follows common.glsl and holds both stages:
/// VERTEX is defined for the one and FRAGMENT for the other.
/// </summary>
public sealed class ShaderProgram
{
    /// <summary>The binding point of the "View" uniform block.</summary>
    public const uint ViewBinding = 0;

    /// <summary>The texture unit of "uShadowMap". Any other sampler reads unit 0.</summary>
    public const int ShadowUnit = 1;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + "#line 1\n" + Read(name);
        uint[] stages = [Attach(ShaderType.VertexShader, "VERTEX", name, source), Attach(ShaderType.FragmentShader, "FRAGMENT", name, source)];
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(_handle)}");

        // A linked program needs its stages no more; while they are attached, the driver keeps what it compiled them into.
        foreach (var shader in stages)
            gl.DetachShader(_handle, shader);

        if (gl.GetUniformBlockIndex(_handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(_handle, block, ViewBinding);
        Use().Set("uShadowMap", ShadowUnit);
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, int value) => _gl.Uniform1(LocationOf(name), value);

    /// <summary>Sets a vec4, or the start of an array of them.</summary>
    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(LocationOf(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{name}")!);
        return reader.ReadToEnd();
    }

    private int LocationOf(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private uint Attach(ShaderType type, string stage, string name, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
        return shader;
    }
}
