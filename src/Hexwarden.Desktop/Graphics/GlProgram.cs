/*
 * Builds a shader program from a variant's two sources, then asks the driver which uniforms,
 * samplers and instance inputs it has, so that a draw's values can be matched to them by name. The
 * constructor compiles, links and fills the lists that Upload later walks. Upload writes to
 * whichever program is in use, so the caller must make this one current first, as
 * OpenGlDevice.Draw does. Compile and link failures throw with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Hexwarden.Desktop;

/// <summary>An input that a shader takes once per instance, from the array of the same name.</summary>
readonly record struct InstanceInput(ShaderProperty Name, uint Location, int Components);

/// <summary>A linked variant and what it reads. A uniform that no block sets gets the value it was declared with.</summary>
sealed unsafe class GlProgram
{
    readonly GL gl;
    readonly List<Uniform> uniforms = [];
    /// <summary>
    /// A sampler's index in this list is the texture unit it reads: Discover tells the shader so,
    /// and Upload binds by the same index.
    /// </summary>
    readonly List<(ShaderProperty Name, bool Compares)> samplers = [];

    public GlProgram(GL gl, ShaderVariant variant)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, variant.VertexSource, variant);
        Attach(ShaderType.FragmentShader, variant.FragmentSource, variant);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{variant} does not link: {gl.GetProgramInfoLog(Handle)}");

        // Discover sets sampler units with Uniform1, which acts on the program in use. This
        // replaces the context's current program, so OpenGlDevice.ProgramFor forgets its own
        // record of it beforehand.
        gl.UseProgram(Handle);
        for (uint i = 0; i < gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
            Discover(gl.GetActiveUniform(Handle, i, out var length, out var type), length, type);
        InstanceInputs = [.. FindInstanceInputs()];
    }

    public uint Handle { get; }
    public InstanceInput[] InstanceInputs { get; }

    public void Upload(in DrawCall call, GlTextures textures)
    {
        foreach (var uniform in uniforms)
        {
            // An absent or empty value falls back to the declared one, so that an earlier draw's
            // value does not linger.
            var value = call.FindNumbers(uniform.Name) is { IsEmpty: false } found ? found : uniform.Declared;
            value = value[..Math.Min(value.Length, uniform.Uploaded.Length)];
            if (value.SequenceEqual(uniform.Uploaded.AsSpan(0, value.Length)))
                continue;
            value.CopyTo(uniform.Uploaded);
            Send(uniform);
        }
        // Texture units belong to the context and are shared between programs, so they are bound
        // again on each draw; uniforms stay with their program and can be skipped.
        for (var unit = 0; unit < samplers.Count; unit++)
            textures.Bind(unit, call.FindTexture(samplers[unit].Name), samplers[unit].Compares, call.DroppedMips);
    }

    void Send(Uniform uniform)
    {
        // OpenGL counts array elements, not floats: 12 floats of a vec3 array make a count of 4.
        var (location, count) = (uniform.Location, (uint)(uniform.Uploaded.Length / uniform.Components));
        fixed (float* numbers = uniform.Uploaded)
        {
            switch (uniform.Components)
            {
                case 1: gl.Uniform1(location, count, numbers); break;
                case 2: gl.Uniform2(location, count, numbers); break;
                case 3: gl.Uniform3(location, count, numbers); break;
                case 4: gl.Uniform4(location, count, numbers); break;
                default: gl.UniformMatrix4(location, count, false, numbers); break;
            }
        }
    }

    void Attach(ShaderType stage, string source, ShaderVariant variant)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {stage} of {variant} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        gl.DeleteShader(shader);
    }

    void Discover(string glName, int length, UniformType type)
    {
        // OpenGL reports an array with its first index, so "lights[0]" is looked up by draws as
        // "lights".
        var (name, location) = (glName.Split('[')[0], gl.GetUniformLocation(Handle, glName));
        if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
        {
            gl.Uniform1(location, samplers.Count);
            samplers.Add((name, type == UniformType.Sampler2DShadow));
            return;
        }

        var components = ComponentsOf((GLEnum)type, name);
        var declared = new float[components * length];
        fixed (float* first = declared)
            gl.GetUniform(Handle, location, first);
        // Uploaded is an array of its own, because Upload overwrites it while Declared must
        // survive as the fallback.
        uniforms.Add(new Uniform(name, location, components, declared, [.. declared]));
    }

    IEnumerable<InstanceInput> FindInstanceInputs()
    {
        for (uint i = 0; i < gl.GetProgram(Handle, ProgramPropertyARB.ActiveAttributes); i++)
        {
            var name = gl.GetActiveAttrib(Handle, i, out _, out var type);
            if (gl.GetAttribLocation(Handle, name) is >= (int)GlMeshes.FirstInstanceInput and var location)
                yield return new InstanceInput(name, (uint)location, ComponentsOf((GLEnum)type, name));
        }
    }

    /// <summary>
    /// The 16 of a mat4 lands in the default case of Send. A type outside this list, such as int,
    /// makes the constructor throw.
    /// </summary>
    static int ComponentsOf(GLEnum type, string name) => type switch
    {
        GLEnum.Float => 1,
        GLEnum.FloatVec2 => 2,
        GLEnum.FloatVec3 => 3,
        GLEnum.FloatVec4 => 4,
        GLEnum.FloatMat4 => 16,
        _ => throw new NotSupportedException($"The shader input {name} is a {type}; use floats, vectors of them or mat4."),
    };

    sealed record Uniform(ShaderProperty Name, int Location, int Components, float[] Declared, float[] Uploaded);
}
