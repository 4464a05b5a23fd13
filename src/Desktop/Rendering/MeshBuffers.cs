/*
 * Draws meshes from GL buffers that are filled once for each mesh. Draw looks the mesh up in a
 * weak table and, on a miss, frees the buffers of collected meshes before it sends the new one.
 * The table lets a mesh die, while the list beside it keeps the GL names that must then be
 * deleted.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Meshes on the graphics card: sent on first use, and freed once the game has let go of the mesh.</summary>
sealed unsafe class MeshBuffers(GL gl)
{
    readonly ConditionalWeakTable<Mesh, Upload> uploadOf = [];
    readonly List<Upload> uploads = [];

    public void Draw(Mesh mesh, int copies)
    {
        if (!uploadOf.TryGetValue(mesh, out var upload))
        {
            FreeForgotten();
            uploadOf.Add(mesh, upload = Send(mesh));
            uploads.Add(upload);
        }
        gl.BindVertexArray(upload.VertexArray);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    Upload Send(Mesh mesh)
    {
        var upload = new Upload(new WeakReference(mesh), gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The bound vertex array records this binding, so Draw has only the array to bind.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        uint stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, sizeof(Vector3));
        // The integer form hands the shader an unconverted int, whereas the colour bytes above are
        // scaled so that 255 becomes 1.
        gl.VertexAttribIPointer(2, 1, VertexAttribIType.Int, stride, sizeof(Vector3) + sizeof(Rgba));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
        return upload;
    }

    void FreeForgotten()
    {
        // Backwards, so that a removal doesn't shift entries still to be visited.
        for (int i = uploads.Count - 1; i >= 0; i--)
        {
            if (uploads[i] is not { Mesh.IsAlive: false } upload)
                continue;
            gl.DeleteVertexArray(upload.VertexArray);
            gl.DeleteBuffers([upload.Vertices, upload.Indices]);
            uploads.RemoveAt(i);
        }
    }

    /// <summary>
    /// The mesh reference is weak because the list holds this record strongly and would otherwise
    /// keep the mesh alive.
    /// </summary>
    sealed record Upload(WeakReference Mesh, uint VertexArray, uint Vertices, uint Indices);
}
