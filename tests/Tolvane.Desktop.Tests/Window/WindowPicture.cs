using System.Buffers.Binary;
using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>What a window shows, as the X server hands it to a screenshot: its colours, with y down from the top.</summary>
public sealed class WindowPicture
{
    // The fields of the dump's header that are read, each a big-endian number of four bytes.
    private const int HEADER_SIZE = 0;
    private const int WIDTH = 4;
    private const int HEIGHT = 5;
    private const int BITS_PER_PIXEL = 11;
    private const int BYTES_PER_LINE = 12;
    private const int COLOUR_COUNT = 19;
    private const int BYTES_PER_COLOUR = 12;
    private const int TRUE_COLOUR_BITS = 32;

    private readonly byte[] m_Dump;
    private readonly int m_Start;
    private readonly int m_BytesPerLine;

    private WindowPicture(byte[] dump)
    {
        m_Dump = dump;
        Assert.Equal(TRUE_COLOUR_BITS, Field(BITS_PER_PIXEL));
        (Width, Height, m_BytesPerLine) = (Field(WIDTH), Field(HEIGHT), Field(BYTES_PER_LINE));
        m_Start = Field(HEADER_SIZE) + Field(COLOUR_COUNT) * BYTES_PER_COLOUR;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Takes the picture with xwd, from outside the program that draws it.</summary>
    public static WindowPicture Of(string display, string window)
    {
        var start = new ProcessStartInfo("xwd", ["-id", window, "-silent"]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var dump = new MemoryStream();
        using (Process xwd = Process.Start(start)!)
        {
            xwd.StandardOutput.BaseStream.CopyTo(dump);
            Assert.True(xwd.WaitForExit(RunningProgram.PATIENCE) && xwd.ExitCode == 0, "xwd took no picture.");
        }

        return new WindowPicture(dump.ToArray());
    }

    /// <summary>How far the pictures' colours lie apart within a box, on average, from 0 to 255.</summary>
    public float DifferenceFrom(WindowPicture other, Rect box)
    {
        long sum = 0, count = 0;
        for (int y = (int)box.Min.Y; y < (int)box.Max.Y; y++)
        {
            for (int x = (int)box.Min.X; x < (int)box.Max.X; x++, count += 3)
            {
                for (int channel = 0; channel < 3; channel++)
                    sum += Math.Abs(Byte(x, y, channel) - other.Byte(x, y, channel));
            }
        }

        return (float)sum / count;
    }

    // The three colours come in the X server's order, which a difference need not know.
    private int Byte(int x, int y, int channel) => m_Dump[m_Start + y * m_BytesPerLine + x * 4 + channel];

    private int Field(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(m_Dump.AsSpan(index * 4));
}
