/*
 * Builds a program from embedded shader sources, putting the same head of switches and constants
 * before both stages. The constructor compiles, links and then wires up the bindings that stay the
 * same, throwing a StartFailure with the driver's log if a stage or the link fails. Callers must
 * call Use before they draw or set a uniform such as Bones.
 */
using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>A pair of the files in Shaders, compiled with some of their switches on.</summary>
sealed class ShaderProgram
{
    public const int ViewBinding = 0, ShadowUnit = 1;

    readonly GL gl;
    readonly uint handle;

    public ShaderProgram(GL gl, string vertex, string fragment, params IEnumerable<string> switches)
    {
        (this.gl, handle) = (gl, gl.Make(GpuKind.Program));
        // The version must come before the defines and the code. MAX_BONES and SAMPLES come from
        // the C# constants, so the two sides can't drift apart.
        string head = $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}"
            + $"#define MAX_BONES {Skeleton.MaxBones}\n#define SAMPLES {SceneBuffer.Samples}\n{Source("view.glsl")}";
        Compile(ShaderType.VertexShader, head + Source($"{vertex}.vert"));
        Compile(ShaderType.FragmentShader, head + Source($"{fragment}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Rejected(gl.GetProgramInfoLog(handle));

        // Uniform1 writes to the program in use.
        Use();
        uint view = gl.GetUniformBlockIndex(handle, "View");
        // MaxValue means that the program has no such block.
        if (view != uint.MaxValue) gl.UniformBlockBinding(handle, view, ViewBinding);
        gl.Uniform1(gl.GetUniformLocation(handle, "shadows"), ShadowUnit);
        Bones = gl.GetUniformLocation(handle, "bones");
    }

    public int Bones { get; }

    public void Use() => gl.UseProgram(handle);

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    static StartFailure Rejected(string why) => new($"The graphics driver rejected a shader: {why.ReplaceLineEndings(" ")}");

    void Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Rejected(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // The card keeps an attached shader until its program lets go of it.
        gl.DeleteShader(shader);
    }
}
