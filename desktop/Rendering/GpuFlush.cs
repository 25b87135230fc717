using System.Runtime.InteropServices;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Hands what has been drawn so far to the GPU to start on (glFlush, which raylib does not offer). A software
/// rasteriser fills nothing until then, so flushing as the frame goes lets the filling of the first part run
/// beside the drawing of the rest. Where the GL library can't be found it does nothing.
/// </summary>
static unsafe class GpuFlush
{
    static readonly string[] Libraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    static readonly delegate* unmanaged<void> flush = Find();

    public static void Flush()
    {
        if (flush != null) flush();
    }

    static delegate* unmanaged<void> Find()
    {
        foreach (var name in Libraries)
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out var entry))
                return (delegate* unmanaged<void>)entry;
        return null;
    }
}
