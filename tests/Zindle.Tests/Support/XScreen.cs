using System.Runtime.InteropServices;

namespace Zindle.Tests.Support;

/// <summary>An X display as another program sees it: windows of its own over the game's, and what a window shows.</summary>
public sealed unsafe partial class XScreen : IDisposable
{
    private const int Z_PIXMAP = 2;

    private readonly nint mDisplay;

    public XScreen(string name) => mDisplay = XOpenDisplay(name) is not 0 and var display ? display : throw new InvalidOperationException($"{name} cannot be opened");

    /// <summary>Opens a window of one colour over part of the screen, and waits until it is there.</summary>
    public nuint Cover(int x, int y, int width, int height, uint rgb)
    {
        nuint window = XCreateSimpleWindow(mDisplay, XDefaultRootWindow(mDisplay), x, y, (uint)width, (uint)height, 0, 0, rgb);
        XMapRaised(mDisplay, window);
        XSync(mDisplay, 0);
        return window;
    }

    /// <summary>Closes a window, and waits until the X server has done with it, and told those under it.</summary>
    public void Uncover(nuint window)
    {
        XDestroyWindow(mDisplay, window);
        XSync(mDisplay, 0);
    }

    /// <summary>What the top left of a window shows, as 0xRRGGBB, row by row.</summary>
    public uint[] Read(nuint window, int width, int height)
    {
        XImage* image = XGetImage(mDisplay, window, 0, 0, (uint)width, (uint)height, ulong.MaxValue, Z_PIXMAP);
        if (image is null || image->BitsPerPixel != 32)
        {
            throw new InvalidOperationException("the window cannot be read as 32-bit pixels");
        }

        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            new ReadOnlySpan<uint>(image->Data + y * image->BytesPerLine, width).CopyTo(pixels.AsSpan(y * width, width));
        }

        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] &= 0xffffffu;
        }

        image->DestroyImage(image);
        return pixels;
    }

    public void Dispose() => XCloseDisplay(mDisplay);

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public nint ObjectData;
        public nint CreateImage;
        public delegate* unmanaged<XImage*, int> DestroyImage;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport("libX11.so.6")]
    private static partial int XMapRaised(nint display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);
}
