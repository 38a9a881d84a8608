using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittleLadle.Platform;

sealed partial class RasterCache
{
    /// <summary>
    /// A finished raster going over to the card a band of rows at a time, into a texture that nothing draws from yet,
    /// through OpenGL's own calls: the card's context sends a raster only whole, and several times slower.
    /// </summary>
    sealed unsafe class Sending : IDisposable
    {
        const uint Texture2D = 0x0DE1;
        const uint Rgba8 = 0x8058;
        const uint Rgba = 0x1908;
        const uint UnsignedByte = 0x1401;
        const uint UnpackRowLength = 0x0CF2;
        const uint UnpackSkipRows = 0x0CF3;
        const uint UnpackSkipPixels = 0x0CF4;
        const uint UnpackAlignment = 0x0CF5;
        const uint PixelUnpackBuffer = 0x88EC;
        const uint TextureMinFilter = 0x2801;
        const uint TextureMaxLevel = 0x813D;
        const int Linear = 0x2601;

        /// <summary>What the card's context is told was touched, so that it sets those again.</summary>
        const GRGlBackendState Touched =
            GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Vertex;

        /// <summary>Found before play, since looking for them makes garbage.</summary>
        static Gl? gl;

        readonly GRContext card;
        readonly SKPixmap pixels;
        readonly uint texture;
        int rows;
        bool given;

        Sending(SKImage raster, GRContext card, SKPixmap pixels)
        {
            (Raster, this.card, this.pixels) = (raster, card, pixels);
            uint made;
            gl!.GenTextures(1, &made);
            texture = made;
            Bind();
            gl.TexParameteri(Texture2D, TextureMinFilter, Linear);
            gl.TexParameteri(Texture2D, TextureMaxLevel, 0);
            gl.TexImage2D(Texture2D, 0, (int)Rgba8, raster.Width, raster.Height, 0, Rgba, UnsignedByte, null);
            card.ResetContext(Touched);
        }

        public SKImage Raster { get; }

        public static void FindCalls() => gl ??= Gl.Load();

        public bool IsDone => rows == Raster.Height;

        /// <summary>Null where OpenGL's calls are not to be had, or the raster is not of the kind they send.</summary>
        public static Sending? Start(SKImage raster, GRContext card)
        {
            if (
                gl is null
                || card.Backend != GRBackend.OpenGL
                || raster.ColorType != SKColorType.Rgba8888
                || raster.PeekPixels() is not { } pixels
            )
                return null;
            return new(raster, card, pixels);
        }

        /// <returns>The bytes sent: at least a row.</returns>
        public long Send(long bytes)
        {
            Happenings.CountSpawn();
            int count = (int)Math.Clamp(bytes / pixels.RowBytes, 1, Raster.Height - rows);
            Bind();
            gl!.PixelStorei(UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
            gl.PixelStorei(UnpackSkipRows, 0);
            gl.PixelStorei(UnpackSkipPixels, 0);
            gl.PixelStorei(UnpackAlignment, 4);
            gl.BindBuffer(PixelUnpackBuffer, 0);
            var band = (byte*)pixels.GetPixels() + (long)rows * pixels.RowBytes;
            gl.TexSubImage2D(Texture2D, 0, 0, rows, Raster.Width, count, Rgba, UnsignedByte, band);
            gl.PixelStorei(UnpackRowLength, 0);
            card.ResetContext(Touched);
            rows += count;
            return (long)count * pixels.RowBytes;
        }

        /// <summary>Sends the rest, and gives the texture, which the card's context then owns.</summary>
        public SKImage? Finish()
        {
            while (!IsDone)
                Send(long.MaxValue);
            var info = new GRGlTextureInfo(Texture2D, texture, Rgba8);
            using var backend = new GRBackendTexture(Raster.Width, Raster.Height, mipmapped: false, info);
            var image = SKImage.FromAdoptedTexture(
                card,
                backend,
                GRSurfaceOrigin.TopLeft,
                SKColorType.Rgba8888,
                Raster.AlphaType
            );
            given = image is not null;
            Dispose();
            return image;
        }

        public void Dispose()
        {
            pixels.Dispose();
            // After the window, the card's context has gone, and its textures with it.
            if (given || card.Handle == 0 || card.IsAbandoned)
                return;
            uint made = texture;
            gl!.DeleteTextures(1, &made);
            card.ResetContext(Touched);
            given = true;
        }

        void Bind() => gl!.BindTexture(Texture2D, texture);
    }

    /// <summary>The few OpenGL calls that send pixels, from the library that the window's context came from.</summary>
    sealed unsafe class Gl
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint*, void> DeleteTextures;
        public delegate* unmanaged<uint, uint, void> BindTexture;
        public delegate* unmanaged<uint, uint, void> BindBuffer;
        public delegate* unmanaged<uint, uint, int, void> TexParameteri;
        public delegate* unmanaged<uint, int, void> PixelStorei;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;

        public static Gl? Load()
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
                return null;
            nint Find(string name) => NativeLibrary.TryGetExport(library, name, out var call) ? call : 0;
            nint[] calls =
            [
                Find("glGenTextures"),
                Find("glDeleteTextures"),
                Find("glBindTexture"),
                Find("glBindBuffer"),
                Find("glTexParameteri"),
                Find("glPixelStorei"),
                Find("glTexImage2D"),
                Find("glTexSubImage2D"),
            ];
            if (calls.Contains(0))
                return null;
            return new()
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)calls[0],
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)calls[1],
                BindTexture = (delegate* unmanaged<uint, uint, void>)calls[2],
                BindBuffer = (delegate* unmanaged<uint, uint, void>)calls[3],
                TexParameteri = (delegate* unmanaged<uint, uint, int, void>)calls[4],
                PixelStorei = (delegate* unmanaged<uint, int, void>)calls[5],
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)calls[6],
                TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)calls[7],
            };
        }
    }
}
