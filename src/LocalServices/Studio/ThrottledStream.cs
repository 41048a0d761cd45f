namespace MoltriZevrin.LocalServices.Studio;

/// <summary>
/// Reads out a body no faster than a download over a modest line would arrive, so that the game's download bar has something
/// to show. The pace is kept by waiting between pieces, never by holding a thread, on a clock of the caller's: the game's own
/// real time in process, so that a stepped clock sees the same download as a real one.
/// </summary>
/// <param name="seconds">The time now, in seconds from any start.</param>
public sealed class ThrottledStream(byte[] body, int bytesPerSecond, Func<double> seconds) : Stream
{
    private const int Piece = 16 * 1024;
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(1);
    private readonly double _start = seconds();
    private int _position;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => body.Length;

    public override long Position
    {
        get => _position;
        set => throw new NotSupportedException();
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        int count = Math.Min(Math.Min(buffer.Length, Piece), body.Length - _position);
        if (count <= 0)
            return 0;
        double due = _start + (double)(_position + count) / bytesPerSecond;
        while (seconds() < due)
            await Task.Delay(Poll, cancellationToken).ConfigureAwait(false);
        body.AsMemory(_position, count).CopyTo(buffer);
        _position += count;
        return count;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer, offset, count, CancellationToken.None).Result;

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
