using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>The coin table: a light wooden top to lay over its box, and the felt mat the coins land on.</summary>
public static class TableArt
{
    const int TopSize = 1024, Planks = 7;
    static readonly Colour Wood = Colour.Hex("#E6C9A3");

    // The mat itself is 5 × 4 units; the picture leaves room round it for its shadow.
    const float MatWidth = 5f, MatHeight = 4f, MatMargin = 0.2f, MatCorner = 0.4f;
    static readonly Colour Felt = Palette.Mint.Lighter(0.32f);

    /// <summary>
    /// Soft pale planks running up the picture, with faint grain and butt joints; square, with nothing at its border
    /// that shows where it ends, so it may be stretched over a long table top.
    /// </summary>
    public static Sprite Top => SpritePainter.Define("table/top", TopSize, TopSize, canvas =>
    {
        var random = new Random(11);
        float width = TopSize / (float)Planks;
        for (int i = 0; i < Planks; i++)
        {
            float left = i * width, joint = TopSize * (0.2f + 0.6f * random.NextSingle());
            // Every other plank is two boards, so the joints do not line up.
            if (i % 2 == 0) Board(canvas, random, new SKRect(left, 0, left + width, TopSize));
            else
            {
                Board(canvas, random, new SKRect(left, 0, left + width, joint));
                Board(canvas, random, new SKRect(left, joint, left + width, TopSize));
            }
        }
    });

    /// <summary>A pale mint felt mat, 5 × 4 units, with a stitched edge and a soft shadow; the picture is 0.2 larger on every side.</summary>
    public static Sprite Mat
    {
        get
        {
            const float ppu = SpritePainter.PixelsPerUnit;
            int width = (int)((MatWidth + 2 * MatMargin) * ppu), height = (int)((MatHeight + 2 * MatMargin) * ppu);
            return SpritePainter.Define("table/mat", width, height, canvas =>
                PaintMat(canvas, new SKRect(MatMargin * ppu, MatMargin * ppu, width - MatMargin * ppu, height - MatMargin * ppu), MatCorner * ppu));
        }
    }

    // One board: its own shade of the wood, lighter along its upper left edge, with wavy grain and a soft seam round it.
    static void Board(SKCanvas canvas, Random random, SKRect board)
    {
        var tone = random.NextSingle() < 0.5f ? Wood.Lighter(0.2f * random.NextSingle()) : Wood.Darker(0.06f * random.NextSingle());
        using (var across = SKShader.CreateLinearGradient(new SKPoint(board.Left, 0), new SKPoint(board.Right, 0),
                   [tone.Lighter(0.12f).ToSk(), tone.ToSk(), tone.Darker(0.03f).ToSk()], [0f, 0.35f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(across))
            canvas.DrawRect(board, fill);

        canvas.Save();
        canvas.ClipRect(board);
        int lines = 6 + random.Next(4);
        for (int g = 0; g < lines; g++)
        {
            float x = board.Left + board.Width * (g + 0.3f + 0.4f * random.NextSingle()) / lines;
            Grain(canvas, random, x, board, tone.Darker(0.3f).ToSk(0.1f + 0.12f * random.NextSingle()), 1.2f + 1.8f * random.NextSingle());
        }
        if (random.NextSingle() < 0.3f) Knot(canvas, random, board, tone);
        canvas.Restore();

        // Each board draws the seams on its left and top, none at the picture's border.
        using var seam = Paints.Stroke(tone.Darker(0.45f).ToSk(0.4f), 3);
        using var edge = Paints.Stroke(Colour.White.ToSk(0.35f), 2);
        seam.StrokeCap = edge.StrokeCap = SKStrokeCap.Butt;
        if (board.Left > 0)
        {
            canvas.DrawLine(board.Left, board.Top, board.Left, board.Bottom, seam);
            canvas.DrawLine(board.Left + 2.5f, board.Top, board.Left + 2.5f, board.Bottom, edge);
        }
        if (board.Top > 0)
        {
            canvas.DrawLine(board.Left, board.Top, board.Right, board.Top, seam);
            canvas.DrawLine(board.Left, board.Top + 2.5f, board.Right, board.Top + 2.5f, edge);
        }
    }

    // A long line wandering gently along the board.
    static void Grain(SKCanvas canvas, Random random, float x, SKRect board, SKColor colour, float width)
    {
        float phase = random.NextSingle() * MathF.Tau, wave = 0.004f + 0.006f * random.NextSingle(), sway = 2f + 5f * random.NextSingle();
        using var line = new SKPathBuilder();
        for (float y = board.Top - 8; y <= board.Bottom + 8; y += 16)
        {
            var point = new SKPoint(x + sway * MathF.Sin(y * wave + phase), y);
            if (y <= board.Top - 8) line.MoveTo(point);
            else line.LineTo(point);
        }
        using var path = line.Detach();
        using var paint = Paints.Stroke(colour, width);
        canvas.DrawPath(path, paint);
    }

    // A faint oval knot with a ring or two round it, stretched along the grain.
    static void Knot(SKCanvas canvas, Random random, SKRect board, Colour tone)
    {
        var centre = new SKPoint(board.MidX + board.Width * (random.NextSingle() - 0.5f) * 0.4f, board.Top + board.Height * (0.15f + 0.7f * random.NextSingle()));
        float across = board.Width * 0.09f, along = across * 2.2f;
        using (var core = SKShader.CreateRadialGradient(centre, across, [tone.Darker(0.25f).ToSk(0.16f), tone.Darker(0.25f).ToSk(0f)], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(core))
        {
            canvas.Save();
            canvas.Scale(1f, along / across, centre.X, centre.Y);
            canvas.DrawCircle(centre, across, fill);
            canvas.Restore();
        }
        using var ring = Paints.Stroke(tone.Darker(0.3f).ToSk(0.1f), 1.5f);
        for (int r = 1; r <= 2; r++)
            canvas.DrawOval(new SKRect(centre.X - across * (1 + 0.6f * r), centre.Y - along * (1 + 0.6f * r), centre.X + across * (1 + 0.6f * r), centre.Y + along * (1 + 0.6f * r)), ring);
    }

    static void PaintMat(SKCanvas canvas, SKRect mat, float corner)
    {
        using (var body = Paints.Lit(Felt, mat.Top, mat.Bottom, 0.15f))
        {
            body.ImageFilter = Paints.SoftShadow(drop: 5, blur: 6, alpha: 0.16f);
            canvas.DrawRoundRect(mat, corner, corner, body);
        }

        // Felt: short fibres every way, a little lighter and a little darker than the cloth.
        canvas.Save();
        using (var outline = new SKPathBuilder())
        {
            outline.AddRoundRect(mat, corner, corner, SKPathDirection.Clockwise);
            using var clip = outline.Detach();
            canvas.ClipPath(clip, antialias: true);
        }
        var random = new Random(5);
        using (var light = Paints.Stroke(Felt.Lighter(0.5f).ToSk(0.22f), 1.3f))
        using (var dark = Paints.Stroke(Felt.Darker(0.2f).ToSk(0.12f), 1.3f))
        {
            int fibres = (int)(mat.Width * mat.Height / 40);
            for (int i = 0; i < fibres; i++)
            {
                float x = mat.Left + mat.Width * random.NextSingle(), y = mat.Top + mat.Height * random.NextSingle();
                float angle = random.NextSingle() * MathF.Tau, length = 2f + 4f * random.NextSingle();
                canvas.DrawLine(x, y, x + length * MathF.Cos(angle), y + length * MathF.Sin(angle), i % 2 == 0 ? light : dark);
            }
        }
        canvas.Restore();

        // The hem, pressed a little into the cloth, and the stitches running along it.
        var hem = mat;
        hem.Inflate(-12, -12);
        using (var fold = Paints.Stroke(Felt.Darker(0.12f).ToSk(0.5f), 2))
            canvas.DrawRoundRect(hem, corner - 12, corner - 12, fold);
        var seam = mat;
        seam.Inflate(-20, -20);
        using var dashes = SKPathEffect.CreateDash([13f, 11f], 0);
        using (var shade = Paints.Stroke(Felt.Darker(0.3f).ToSk(0.3f), 4.5f))
        {
            shade.PathEffect = dashes;
            canvas.Save();
            canvas.Translate(0, 1.5f);
            canvas.DrawRoundRect(seam, corner - 20, corner - 20, shade);
            canvas.Restore();
        }
        using var stitches = Paints.Stroke(Colour.White.ToSk(0.9f), 4f);
        stitches.PathEffect = dashes;
        canvas.DrawRoundRect(seam, corner - 20, corner - 20, stitches);
    }
}
