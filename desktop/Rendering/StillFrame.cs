using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The last frame of a screen where nothing changes, kept so that it is copied rather than drawn again. The renderer
/// hands in a hash of everything a frame would draw; when two frames in a row hash alike the second is drawn into a
/// picture of its own as well, and while the hash stays, later frames are that picture copied into the target, a
/// straight copy of pixels that costs the rasteriser far less than a backdrop and a card blended over it.
/// </summary>
sealed class StillFrame : IDisposable
{
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    const int ColourBufferBit = 0x4000;

    RenderTexture2D picture;
    int? lastHash;
    bool holds, repeats, capturing;
    uint target;

    /// <summary>Copies the kept frame into the current target when it shows exactly this; false when it must be drawn.</summary>
    public bool Show(int? hash)
    {
        if (hash == null || hash != lastHash)
        {
            lastHash = hash;
            holds = repeats = false;
            return false;
        }
        repeats = true;
        if (!holds) return false;
        Rlgl.DrawRenderBatchActive();
        Copy(Rlgl.GetActiveFramebuffer());
        return true;
    }

    /// <summary>
    /// Before drawing a frame: one hashing like the last is drawn into the kept picture, to be copied from now on. A
    /// frame unlike the last is drawn straight: most are followed by another change, and a launch's first frame
    /// would pay for the picture and the copy's shaders.
    /// </summary>
    public void BeginDraw(int width, int height)
    {
        capturing = repeats && !holds;
        if (!capturing) return;
        if (picture.Id == 0 || picture.Texture.Width != width || picture.Texture.Height != height)
        {
            if (picture.Id != 0) Raylib.UnloadRenderTexture(picture);
            picture = Raylib.LoadRenderTexture(width, height);
        }
        Rlgl.DrawRenderBatchActive();
        target = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(picture.Id);
    }

    /// <summary>After drawing: a frame drawn into the kept picture is copied into the target it was meant for.</summary>
    public void EndDraw()
    {
        if (!capturing) return;
        capturing = false;
        Rlgl.DrawRenderBatchActive();
        Copy(target);
        holds = true;
    }

    void Copy(uint to)
    {
        int width = picture.Texture.Width, height = picture.Texture.Height;
        Rlgl.BindFramebuffer(ReadFramebuffer, picture.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        FrameCanvas.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColourBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, to);
    }

    public void Dispose()
    {
        if (picture.Id != 0) Raylib.UnloadRenderTexture(picture);
        picture = default;
        lastHash = null;
        holds = repeats = false;
    }
}
