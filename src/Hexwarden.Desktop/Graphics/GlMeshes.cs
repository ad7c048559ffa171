/*
 * Draws instanced meshes from vertex arrays and buffers cached per mesh. Draw finds or adds the
 * mesh's copy, uploads it again when the mesh's version has moved on, sets constants for missing
 * streams, then packs matrices and per-instance values into one buffer that all meshes share. The
 * copy's vertex array must be bound before any of this, because attribute pointers, enabled inputs
 * and the index buffer are recorded in whichever one is bound.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hexwarden.Desktop;

/// <summary>The device's copies of meshes: one buffer per vertex stream, at the locations that the shaders' Common file declares.</summary>
sealed unsafe class GlMeshes(GL gl, WorkTally work)
{
    public const uint FirstInstanceInput = 11;

    /// <summary>
    /// The matrix takes four inputs, 7 to 10, one per row, which is why the per-instance inputs
    /// start at 11. Numbers 0 to 6 also index Absent, Present and Buffers.
    /// </summary>
    const uint PositionInput = 0, NormalInput = 1, UvInput = 2, ColorInput = 3, FinishInput = 4, BonesInput = 5, WeightsInput = 6, MatrixInput = 7;
    const uint InputCount = 16;

    static readonly ShaderProperty InstanceColor = "instanceColor";

    /// <summary>What each input reads in a mesh that lacks it. A negative gloss and metal leave them to the material.</summary>
    static readonly Vector4[] Absent = [Vector4.UnitW, Vector4.UnitY, Vector4.Zero, Vector4.One, new(0, -1, -1, 0), Vector4.Zero, Vector4.UnitX];

    readonly IdleCache<Mesh, Copy> copies = new(copy => copy.Delete(gl));
    readonly uint instanceBuffer = gl.GenBuffer();
    readonly List<float> instanceData = [];

    public int Count => copies.Count;

    public void Draw(in DrawCall call, InstanceInput[] inputs)
    {
        var copy = copies.Find(call.Mesh) ?? copies.Add(call.Mesh, new Copy(gl.GenVertexArray()));
        gl.BindVertexArray(copy.VertexArray);
        if (copy.Version != call.Mesh.Version)
        {
            // Read before Upload runs, since Upload overwrites the copy's version and its time has
            // to be counted.
            var (since, first) = (Stopwatch.GetTimestamp(), copy.Version < 0);
            work.Uploaded(since, first, mesh: true, Upload(call.Mesh, copy));
        }

        // Drawing from an array leaves an input's constant undefined, so they are set for every draw.
        for (uint input = 0; input < Absent.Length; input++)
        {
            if (!copy.Present[input])
                SetConstant(input, Absent[input]);
        }
        StreamInstances(call, inputs);
        // The index offset is in bytes: a first index of 300 starts at byte 1200.
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)call.Range.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(call.Range.FirstIndex * sizeof(int)), (uint)call.Instances.Length);
    }

    public void EndFrame() => copies.EndFrame();

    public void SceneOpened() => copies.SceneOpened();

    /// <returns>The bytes sent.</returns>
    long Upload(Mesh mesh, Copy copy)
    {
        var data = mesh.Data;
        var bytes = 0L;
        // A mesh past version 0 has changed already, so the driver is told to expect more uploads.
        var usage = mesh.Version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        Stream(PositionInput, data.Positions);
        Stream(NormalInput, data.Normals);
        Stream(UvInput, data.Uvs);
        Stream(ColorInput, data.Colors);
        Stream(FinishInput, data.Finishes);
        Stream(BonesInput, data.BoneWeights);
        // Bone indices and weights share one buffer: the weights start 16 bytes into each element.
        // This must directly follow the bones' stream, whose buffer is still bound.
        Stream(WeightsInput, data.BoneWeights, sharesPrevious: true);
        Fill<int>(BufferTargetARB.ElementArrayBuffer, ref copy.Buffers[^1], data.Indices.AsSpan(0, mesh.IndexCount));
        copy.Version = mesh.Version;
        return bytes;

        void Stream<T>(uint input, T[]? values, bool sharesPrevious = false) where T : unmanaged
        {
            copy.Present[input] = values != null;
            if (values == null)
            {
                // The vertex array may still have this input enabled from an earlier upload;
                // disabled, it reads the constant that Draw sets.
                gl.DisableVertexAttribArray(input);
                return;
            }
            if (!sharesPrevious)
                Fill<T>(BufferTargetARB.ArrayBuffer, ref copy.Buffers[input], values.AsSpan(0, mesh.VertexCount));
            // The component count follows from the element size: 8 bytes give 2, 12 give 3, and
            // anything from 16 up is capped at 4, the most one input takes.
            Point(input, Math.Min(4, sizeof(T) / sizeof(float)), sizeof(T), sharesPrevious ? sizeof(Vector4) : 0, divisor: 0);
        }

        void Fill<T>(BufferTargetARB target, ref uint buffer, ReadOnlySpan<T> values) where T : unmanaged
        {
            // The buffer is made on first use and refilled afterwards, so pointers recorded to it
            // stay valid.
            gl.BindBuffer(target, buffer == 0 ? buffer = gl.GenBuffer() : buffer);
            gl.BufferData(target, values, usage);
            bytes += values.Length * sizeof(T);
        }
    }

    void StreamInstances(in DrawCall call, InstanceInput[] inputs)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        instanceData.Clear();
        instanceData.AddRange(MemoryMarshal.Cast<Matrix4x4, float>(call.Instances));
        // Rows lie 16 bytes apart within each 64-byte matrix, and divisor 1 advances them once per
        // instance. Pointers may be set before the data is sent, since they record only the buffer
        // and an offset.
        for (uint row = 0; row < 4; row++)
            Point(MatrixInput + row, 4, sizeof(Matrix4x4), (int)row * sizeof(Vector4), divisor: 1);
        // Clears what an earlier draw of this mesh with other inputs left enabled, whose offsets
        // no longer fit.
        for (var input = FirstInstanceInput; input < InputCount; input++)
            gl.DisableVertexAttribArray(input);

        foreach (var (name, location, components) in inputs)
        {
            var values = call.FindNumbers(name);
            // Too few values drop the whole input to a constant: 3 instances of 4 components need
            // 12 floats, so 8 would give every instance white for instanceColor and zero for other
            // names.
            if (values.Length < components * call.Instances.Length)
            {
                SetConstant(location, name == InstanceColor ? Vector4.One : Vector4.Zero);
                continue;
            }
            // The offset is taken before the values are appended. With 3 instances the matrices
            // fill 48 floats, so the first input starts at byte 192.
            Point(location, components, components * sizeof(float), instanceData.Count * sizeof(float), divisor: 1);
            instanceData.AddRange(values[..(components * call.Instances.Length)]);
        }
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instanceData), BufferUsageARB.StreamDraw);
    }

    void Point(uint input, int components, int stride, int offset, uint divisor)
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, components, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(input, divisor);
    }

    void SetConstant(uint input, Vector4 value) => gl.VertexAttrib4(input, value.X, value.Y, value.Z, value.W);

    sealed class Copy(uint vertexArray)
    {
        public uint VertexArray { get; } = vertexArray;

        /// <summary>One per input, then the indices.</summary>
        public uint[] Buffers { get; } = new uint[Absent.Length + 1];

        public bool[] Present { get; } = new bool[Absent.Length];
        /// <summary>
        /// Starts below version 0, so that an unchanged mesh is still uploaded on its first draw.
        /// </summary>
        public int Version { get; set; } = -1;

        public void Delete(GL gl)
        {
            gl.DeleteVertexArray(VertexArray);
            // Streams the mesh never had left a zero here, which OpenGL ignores.
            gl.DeleteBuffers(Buffers);
        }
    }
}
