using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// Calls of the drawing library that its wrapper makes only through objects of its own, one for each call. Here they
/// take spans and leave nothing for the collector.
/// </summary>
static unsafe partial class NativeDrawing
{
    const string Library = "libSkiaSharp";

    /// <summary>
    /// A picture's size in pixels, asked for by every small draw: the calls skip the runtime's hand-over to native
    /// code, which would cost many times what they do, as they only read a field and never block or call back.
    /// </summary>
    internal static SKSizeI PixelsOf(SKImage image)
    {
        nint handle = image.Handle;
        return new(WidthOf(handle), HeightOf(handle));
    }

    [LibraryImport(Library, EntryPoint = "sk_image_get_width")]
    [SuppressGCTransition]
    private static partial int WidthOf(nint image);

    [LibraryImport(Library, EntryPoint = "sk_image_get_height")]
    [SuppressGCTransition]
    private static partial int HeightOf(nint image);

    [LibraryImport(Library, EntryPoint = "sk_image_make_shader")]
    internal static partial nint MakeShader(
        nint image,
        SKShaderTileMode tileX,
        SKShaderTileMode tileY,
        SKSamplingOptions* sampling,
        SKMatrix* localMatrix
    );

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    internal static partial void Release(nint shader);

    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    internal static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    internal static partial nint MakeVertices(
        SKVertexMode mode,
        int vertexCount,
        SKPoint* positions,
        SKPoint* texturePlaces,
        uint* colours,
        int indexCount,
        ushort* indices
    );

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    internal static partial void ReleaseVertices(nint vertices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    internal static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_shader_with_color_filter")]
    internal static partial nint WithColourFilter(nint shader, nint filter);

    [LibraryImport(Library, EntryPoint = "sk_maskfilter_new_shader")]
    internal static partial nint MakeShaderMask(nint shader);

    [LibraryImport(Library, EntryPoint = "sk_maskfilter_unref")]
    internal static partial void ReleaseMask(nint mask);

    [LibraryImport(Library, EntryPoint = "sk_paint_set_maskfilter")]
    internal static partial void SetMask(nint paint, nint mask);
}
