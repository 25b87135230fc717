using System.Numerics;

namespace Calmly.Desktop.Rendering;

/// <summary>A program that draws a <see cref="SpriteBatch"/>'s corners, given in world space.</summary>
interface ISpriteProgram
{
    /// <summary>Binds the program for corners seen through <paramref name="viewProjection"/> (System.Numerics, row vectors).</summary>
    void Bind(in Matrix4x4 viewProjection);
}
