/*
 * Checks that a clip makes its samples on demand and at the declared length, and that the wave
 * encoder writes them as 16-bit PCM. The encoder tests read the bytes back by their offsets in the
 * header, and the rounding test calls the sample conversion directly.
 */
using System.Buffers.Binary;
using Calmly.Platform;

namespace Calmly.Tests.Platform.Audio;

public class AudioClipTests
{
    [Fact]
    public void Samples_are_made_once_on_first_ask_even_when_asked_from_many_threads()
    {
        int made = 0;
        var clip = new AudioClip("tone", 8000, 4000, () =>
        {
            Interlocked.Increment(ref made);
            // Keeps the first call busy long enough for other threads to ask meanwhile; without
            // the wait a missing lock could go unnoticed.
            Thread.Sleep(20);
            return new float[4000];
        });
        // The length is 4000 / 8000 = 0.5 s, taken from the declared numbers, so reading it must
        // not make the samples.
        Assert.Equal((false, 0.5f), (clip.IsMade, clip.Length));

        Parallel.For(0, 8, _ => Assert.Equal(4000, clip.Samples.Length));
        Assert.Equal((true, 1), (clip.IsMade, made));
    }

    /// <summary>
    /// Too few samples are filled up with silence (7 become 10) and too many are cut (13 become
    /// 10). A declared length of 0 stays empty.
    /// </summary>
    [Theory]
    [InlineData(10, 7)]
    [InlineData(10, 13)]
    [InlineData(0, 3)]
    public void The_samples_always_match_the_declared_length(int declared, int generated)
    {
        var clip = new AudioClip("odd", 100, declared, () => Enumerable.Repeat(0.5f, generated).ToArray());
        Assert.Equal(declared, clip.Samples.Length);
        Assert.All(clip.Samples[..Math.Min(declared, generated)].ToArray(), s => Assert.Equal(0.5f, s));
        Assert.All(clip.Samples[Math.Min(declared, generated)..].ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_wave_file_holds_the_clip_as_mono_16_bit_pcm()
    {
        var bytes = WaveFile.Encode(AudioClip.FromSamples("three", 22050, [0f, 0.5f, -1f]));
        var b = bytes.AsSpan();

        Assert.Equal(44 + 6, bytes.Length);
        Assert.Equal(("RIFF", "WAVE", "fmt ", "data"), (Text(b, 0), Text(b, 8), Text(b, 12), Text(b, 36)));
        // The RIFF size leaves out the first 8 bytes, so it is 50 − 8 = 42.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b[4..]));
        // Chunk size 16, PCM, one channel, the rate, bytes a second, bytes a frame, bits a sample, data bytes.
        Assert.Equal([16, 1, 1, 22050, 44100, 2, 16, 6],
        [
            BinaryPrimitives.ReadInt32LittleEndian(b[16..]), BinaryPrimitives.ReadInt16LittleEndian(b[20..]),
            BinaryPrimitives.ReadInt16LittleEndian(b[22..]), BinaryPrimitives.ReadInt32LittleEndian(b[24..]),
            BinaryPrimitives.ReadInt32LittleEndian(b[28..]), BinaryPrimitives.ReadInt16LittleEndian(b[32..]),
            BinaryPrimitives.ReadInt16LittleEndian(b[34..]), BinaryPrimitives.ReadInt32LittleEndian(b[40..]),
        ]);
        // 0.5 × 32767 = 16383.5 rounds to 16384, and −1 gives −32767, not −32768.
        Assert.Equal([0, 16384, -32767], new[] { 44, 46, 48 }.Select(at => (int)BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at))));
    }

    /// <summary>
    /// Values beyond ±1 clamp to full scale, and NaN becomes silence. 0.25 × 32767 = 8191.75 shows
    /// rounding rather than cutting off.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.25f, 8192)]
    [InlineData(1.7f, 32767)]
    [InlineData(-9f, -32767)]
    [InlineData(float.NaN, 0)]
    public void Samples_round_to_16_bits_and_clamp_at_full_scale(float sample, short pcm)
    {
        Assert.Equal(pcm, WaveFile.ToPcm16(sample));
    }

    static string Text(ReadOnlySpan<byte> bytes, int at) => System.Text.Encoding.ASCII.GetString(bytes.Slice(at, 4));
}
