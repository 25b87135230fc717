using System.Runtime.InteropServices;

namespace Calmly.Desktop;

/// <summary>
/// Writes to a Unix file descriptor with plain write calls. A file stream would write at positions of its own,
/// which leaves the descriptor's shared offset behind when standard output is a file, so later output overwrites it.
/// </summary>
public sealed unsafe class DescriptorStream(int descriptor) : Stream
{
    const int Interrupted = 4;

    [DllImport("libc", SetLastError = true)]
    static extern nint write(int fd, byte* buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int fd);

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        fixed (byte* start = buffer)
        {
            int done = 0;
            while (done < buffer.Length)
            {
                var written = write(descriptor, start + done, buffer.Length - done);
                if (written >= 0) done += (int)written;
                else if (Marshal.GetLastPInvokeError() != Interrupted)
                    throw new IOException($"standard output can't be written (error {Marshal.GetLastPInvokeError()})");
            }
        }
    }

    public override void Flush() { }

    protected override void Dispose(bool disposing)
    {
        close(descriptor);
        base.Dispose(disposing);
    }

    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
