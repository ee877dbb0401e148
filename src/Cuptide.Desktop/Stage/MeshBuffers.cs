/*
 * Keeps one mesh on the graphics card and draws any number of copies of one of its parts in a
 * single call. The constructor uploads vertices and indices once and records in a vertex array how
 * the shader reads them. Each draw then refills only the instance buffer, and finds its part by
 * counting past the indices of the parts before it.
 */
using System.Runtime.InteropServices;
using Cuptide.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Cuptide.Desktop.Stage;

/// <summary>One copy of a mesh to draw, laid out as the vertex shader reads it.</summary>
internal readonly record struct Instance(Matrix4x4 ToWorld, Vector4 Paint, Vector4 Bright, Vector4 Pattern);

/// <summary>A mesh in OpenGL.</summary>
internal sealed unsafe class MeshBuffers
{
    /// <summary>
    /// Floats per attribute at locations 0 to 3: 12 floats, so 48 bytes a vertex. The shader's
    /// inputs must agree.
    /// </summary>
    private static readonly int[] VertexLayout = [3, 3, 2, 4];
    /// <summary>
    /// Seven vec4s at locations 4 to 10, 112 bytes in the field order of Instance; the matrix takes
    /// the first four.
    /// </summary>
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4, 4, 4];

    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    private readonly uint instanceBuffer;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        // The vertex array remembers this binding, so it must be bound first, and Draw need not
        // bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer, [.. mesh.Parts.SelectMany(part => part)], BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        Describe(VertexLayout, firstLocation: 0, divisor: 0);
        instanceBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Attribute pointers capture the array buffer bound at this moment, so instanceBuffer has
        // to be bound before this call. Divisor 1 advances them once per copy.
        Describe(InstanceLayout, (uint)VertexLayout.Length, divisor: 1);
    }

    public void Draw(int part, List<Instance> instances)
    {
        // With parts of 6 and 12 indices, part 1 starts at index 6, which is byte 24.
        int first = 0;
        for (int earlier = 0; earlier < part; earlier++)
        {
            first += mesh.Parts[earlier].Length;
        }

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Parts[part].Length, DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)), (uint)instances.Count);
    }

    private void Describe(int[] layout, uint firstLocation, uint divisor)
    {
        var (location, offset, stride) = (firstLocation, 0, (uint)(layout.Sum() * sizeof(float)));
        foreach (int floats in layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, stride, (void*)offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
