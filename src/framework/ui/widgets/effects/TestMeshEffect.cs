namespace Ostrel;

/// <summary>Cuts a graphic's quad into a grid, for trying out ways of bending it.</summary>
public sealed class TestMeshEffect : Component, IMeshModifier
{
    [Authored]
    public int m_CountX { get; set; } = 10;

    [Authored]
    public int m_CountY { get; set; } = 10;

    /// <summary>The height of the tip of the cone that <see cref="CurlTurn"/> wraps a page around.</summary>
    [Authored]
    public float Y { get; set; }

    /// <summary>Half the cone's opening, in radians: a right angle leaves the page flat.</summary>
    [Authored]
    public float theta { get; set; }

    /// <summary>How far the page has turned about its binding, in radians.</summary>
    [Authored]
    public float rho { get; set; }

    public Vector3 apex => new(0, Y, 0);

    public void ModifyMesh(Mesh mesh)
    {
        if (mesh.Vertices is not [var bottomLeft, var topLeft, var topRight, _, ..])
        {
            mesh.Clear();
            return;
        }

        var counts = new Vector2(m_CountX, m_CountY);
        var cell = new Vector2(topRight.Position.X - topLeft.Position.X, topLeft.Position.Y - bottomLeft.Position.Y) / counts;
        mesh.Clear();
        for (var row = 0; row < m_CountY; row++)
        {
            for (var column = 0; column < m_CountX; column++)
            {
                var place = new Vector2(column, row);
                var area = new Rect(bottomLeft.Position.XY() + place * cell, cell);
                mesh.AddQuad(area, new Rect(place / counts, Vector2.One / counts), Color.White);
            }
        }
    }

    /// <summary>Where a point of the flat page lies once the page is wrapped around the cone and turned.</summary>
    public Vector3 CurlTurn(Vector3 point)
    {
        var slant = Vector2.Distance(point.XY(), apex.XY());
        var (sin, cos) = MathF.SinCos(theta);
        if (slant == 0 || sin == 0)
            return point;

        var around = MathF.Asin(Math.Clamp(point.X / slant, -1f, 1f)) / sin;
        var lift = slant * sin * (1 - MathF.Cos(around));
        var wrapped = new Vector3(slant * sin * MathF.Sin(around), slant + apex.Y - lift * sin, lift * cos);
        return Vector3.Transform(wrapped, Matrix4x4.CreateRotationY(-rho));
    }
}
