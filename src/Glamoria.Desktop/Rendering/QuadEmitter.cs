using Glamoria.Platform.Rendering;
using Raylib_cs;

namespace Glamoria.Desktop.Rendering;

/// <summary>Sends one quad's four corners to the open batch: colour, then texture point and vertex per corner.</summary>
internal static class QuadEmitter
{
    public static void Emit(in DrawCommand quad, in TextureRegion region)
    {
        var tint = RaylibColor.Premultiplied(quad.Tint);
        var u0 = region.U(quad.Uv.U0);
        var u1 = region.U(quad.Uv.U1);
        var v0 = region.V(quad.Uv.V0);
        var v1 = region.V(quad.Uv.V1);
        Emit(tint, u0, v0, u1, v1, quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft);
    }

    /// <summary>The corners go round counter-clockwise on screen, as the batch expects its quads.</summary>
    public static void Emit(Raylib_cs.Color tint, float u0, float v0, float u1, float v1, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft)
    {
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
    }
}
