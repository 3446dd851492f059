using System.Runtime.InteropServices;

namespace Furnish.Tests.Support.Display;

/// <summary>
/// What an X display shows, read from its server as any client may read it: the windows of other processes too,
/// while they run. Boxes are read off the root window, which is always there to be read.
/// </summary>
public sealed partial class XScreen : IDisposable
{
    const int ZPixmap = 2;
    const string X11 = "libX11.so.6";

    readonly nint display;

    public XScreen(string name)
    {
        display = XOpenDisplay(name);
        if (display == 0) throw new InvalidOperationException($"the display {name} cannot be opened");
    }

    /// <summary>The box of the screen at (<paramref name="x"/>, <paramref name="y"/>) from its top-left corner.</summary>
    public Pixels Grab(int x, int y, int width, int height)
    {
        var image = XGetImage(display, XDefaultRootWindow(display), x, y, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        if (image == 0) throw new InvalidOperationException($"the box ({x}, {y}, {width}, {height}) cannot be read");
        try
        {
            var colours = new Rgba32[width * height];
            for (int row = 0; row < height; row++)
                for (int column = 0; column < width; column++)
                {
                    ulong p = XGetPixel(image, column, row);   // 0xRRGGBB on a 24-bit true-colour screen
                    colours[row * width + column] = new Rgba32((byte)(p >> 16), (byte)(p >> 8), (byte)p, 255);
                }
            return new Pixels(width, height, colours);
        }
        finally { _ = XDestroyImage(image); }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [LibraryImport(X11)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
