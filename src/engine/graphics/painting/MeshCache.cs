/*
 * Holds the native vertices and the image shader that Painter.DrawMesh draws with, and rebuilds in
 * Update when the triangles or the image differ from those of the last build.
 */
using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>Keeps the native form of a mesh for as long as the mesh stays the same.</summary>
internal sealed class MeshCache : IDisposable
{
    private Vertex[] m_Triangles = [];
    private SKImage? m_Image;

    public SKVertices? Vertices { get; private set; }

    public SKShader? Picture { get; private set; }

    public void Update(ReadOnlySpan<Vertex> triangles, SKImage? image, SKSamplingOptions sampling)
    {
        // Another image also means new vertices, since their texels are measured in its pixels.
        // The sampling is taken up just here.
        if (image != m_Image)
        {
            Picture?.Dispose();
            Picture = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        }
        else if (triangles.SequenceEqual(m_Triangles))
        {
            return;
        }

        (m_Triangles, m_Image) = (triangles.ToArray(), image);
        var (width, height) = (image?.Width ?? 1, image?.Height ?? 1);
        Vertices?.Dispose();
        Vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(m_Triangles, static vertex => new SKPoint(vertex.Position.X, -vertex.Position.Y)),
            Texels(m_Triangles, width, height),
            Array.ConvertAll(m_Triangles, static vertex => vertex.Color.ToSkia()));
    }

    public void Dispose()
    {
        Vertices?.Dispose();
        Picture?.Dispose();
        (Vertices, Picture, m_Image, m_Triangles) = (null, null, null, []);
    }

    /// <summary>
    /// Uv runs from 0 to 1 with y up, while the shader counts pixels from the top: (0.25, 1) on a
    /// 64 by 32 image becomes (16, 0).
    /// </summary>
    private static SKPoint[] Texels(Vertex[] triangles, int width, int height) =>
        Array.ConvertAll(triangles, vertex => new SKPoint(vertex.Uv.X * width, (1 - vertex.Uv.Y) * height));
}
