using System.Numerics;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Hand tools the toolkit's drawers and drags are tried with: a razor, a piping bag, a marker, a sponge, a magnet
/// and a cake knife. Each says where its working tip sits, in world units from the picture's centre.
/// </summary>
public static class ToolArt
{
    static readonly Colour Steel = Colour.Hex("#DCE3EE");

    /// <summary>Where the razor's blade is: the middle of its head.</summary>
    public static readonly Vector2 RazorTip = new(0, 0.78f);

    /// <summary>A safety razor, head up: a lavender handle and a steel head with its blade.</summary>
    public static Sprite Razor => SpritePainter.Define("tool/razor", 160, 240, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.2f, () =>
        {
            var handle = new SKRect(66, 70, 94, 226);
            using (var body = Paints.Lit(Palette.Lavender, handle.Top, handle.Bottom)) canvas.DrawRoundRect(handle, 14, 14, body);
            using (var grip = Paints.Stroke(Palette.Lavender.Darker(0.2f).ToSk(), 3))
                for (float y = 150; y < 216; y += 12) canvas.DrawLine(70, y, 90, y, grip);
            var head = new SKRect(16, 26, 144, 62);
            using (var steel = Paints.Lit(Steel, head.Top, head.Bottom, 0.4f)) canvas.DrawRoundRect(head, 14, 14, steel);
        });
        using var blade = Paints.Stroke(Palette.InkSoft.ToSk(0.8f), 4);
        canvas.DrawLine(26, 42, 134, 42, blade);
    });

    /// <summary>Where cream leaves the piping bag: its nozzle, at the bottom.</summary>
    public static readonly Vector2 PipingTip = new(0, -1.1f);

    /// <summary>A rose piping bag, twisted shut at the top, with a white star nozzle at the bottom.</summary>
    public static Sprite PipingBag => SpritePainter.Define("tool/piping", 160, 240, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.2f, () =>
        {
            using var bag = new SKPathBuilder();
            bag.MoveTo(24, 40);
            bag.QuadTo(80, 18, 136, 40);
            bag.LineTo(90, 196);
            bag.LineTo(70, 196);
            bag.Close();
            using var path = bag.Detach();
            using (var body = Paints.Lit(Palette.Rose, 30, 196)) canvas.DrawPath(path, body);
            using (var nozzle = Paints.Lit(Palette.White, 192, 232, 0.1f)) canvas.DrawRoundRect(new SKRect(66, 192, 94, 232), 6, 6, nozzle);
            using (var twist = Paints.Lit(Palette.Rose.Darker(0.15f), 10, 40)) canvas.DrawRoundRect(new SKRect(60, 10, 100, 40), 12, 12, twist);
        });
        using var sheen = Paints.Stroke(Colour.White.ToSk(0.45f), 6);
        canvas.DrawLine(48, 52, 74, 150, sheen);
    });

    /// <summary>Where the marker draws: its felt tip, at the bottom.</summary>
    public static readonly Vector2 MarkerTip = new(0, -1.05f);

    /// <summary>A chunky marker pointing down, in the colour it draws.</summary>
    public static Sprite Marker(Colour ink) => SpritePainter.Define($"tool/marker/{ink.ToHex()}", 100, 240, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.2f, () =>
        {
            using (var barrel = Paints.Lit(Palette.White, 10, 170, 0.15f)) canvas.DrawRoundRect(new SKRect(22, 10, 78, 176), 20, 20, barrel);
            using (var cap = Paints.Lit(ink, 10, 60)) canvas.DrawRoundRect(new SKRect(22, 10, 78, 60), 20, 20, cap);
            using var cone = new SKPathBuilder();
            cone.MoveTo(28, 172);
            cone.LineTo(72, 172);
            cone.LineTo(58, 220);
            cone.LineTo(42, 220);
            cone.Close();
            using var path = cone.Detach();
            using (var grey = Paints.Fill(Steel.ToSk())) canvas.DrawPath(path, grey);
            using (var felt = Paints.Fill(ink.Darker(0.1f).ToSk())) canvas.DrawRoundRect(new SKRect(42, 214, 58, 232), 5, 5, felt);
        });
    });

    /// <summary>A butter-yellow sponge with a few holes.</summary>
    public static Sprite Sponge => SpritePainter.Define("tool/sponge", 200, 140, canvas =>
    {
        var body = new SKRect(14, 16, 186, 118);
        Paints.Shadowed(canvas, 6, 6, 0.2f, () =>
        {
            using var paint = Paints.Lit(Palette.Butter, body.Top, body.Bottom);
            canvas.DrawRoundRect(body, 28, 28, paint);
        });
        using var holes = Paints.Fill(Palette.Butter.Darker(0.2f).ToSk(0.7f));
        foreach (var (x, y, r) in new[] { (50f, 46f, 8f), (92f, 38f, 6f), (140f, 52f, 9f), (70f, 84f, 7f), (120f, 90f, 6f), (160f, 86f, 5f) })
            canvas.DrawCircle(x, y, r, holes);
    });

    /// <summary>A red horseshoe magnet, poles down, with steel tips.</summary>
    public static Sprite Magnet => SpritePainter.Define("tool/magnet", 180, 180, canvas =>
    {
        Paints.Shadowed(canvas, 6, 6, 0.2f, () =>
        {
            using var arc = Paints.Stroke(Palette.Rose.Darker(0.1f).ToSk(), 42);
            arc.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(new SKRect(40, 30, 140, 130), 180, 180, false, arc);
            canvas.DrawLine(40, 80, 40, 128, arc);
            canvas.DrawLine(140, 80, 140, 128, arc);
            using var tips = Paints.Lit(Steel, 128, 160, 0.4f);
            canvas.DrawRect(new SKRect(19, 128, 61, 160), tips);
            canvas.DrawRect(new SKRect(119, 128, 161, 160), tips);
        });
        using var sheen = Paints.Stroke(Colour.White.ToSk(0.35f), 6);
        canvas.DrawArc(new SKRect(34, 24, 146, 136), 200, 60, false, sheen);
    });

    /// <summary>A cake knife, blade down: a steel blade under a wooden-brown handle.</summary>
    public static Sprite Knife => SpritePainter.Define("tool/knife", 100, 260, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.2f, () =>
        {
            using (var handle = Paints.Lit(Palette.Peach.Darker(0.3f), 10, 100)) canvas.DrawRoundRect(new SKRect(32, 10, 68, 100), 16, 16, handle);
            using var blade = new SKPathBuilder();
            blade.MoveTo(30, 100);
            blade.LineTo(72, 100);
            blade.LineTo(72, 220);
            blade.QuadTo(68, 248, 30, 250);
            blade.Close();
            using var path = blade.Detach();
            using var steel = Paints.Lit(Steel, 100, 250, 0.4f);
            canvas.DrawPath(path, steel);
        });
        using var edge = Paints.Stroke(Colour.White.ToSk(0.6f), 3);
        canvas.DrawLine(36, 108, 36, 240, edge);
    });
}
