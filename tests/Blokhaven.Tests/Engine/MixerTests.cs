/*
 * Plays clips through the static mixer and judges them by how long they last and by the peaks of
 * the mixed frames. Tests that need sound call Listen, which turns the output on, steps a frame
 * and mixes; the others let game time pass and ask whether the source still plays. In a frame, x
 * is the left channel and y the right. Streamed waves are also compared sample by sample with the
 * same sound held in memory.
 */
namespace Blokhaven.Tests;

public sealed class MixerTests : EngineTest
{
    private static readonly SoundClip tune = SoundClip.Load("sounds/boombox/0.wav");
    private static readonly SoundClip blast = SoundClip.Load("sounds/blast.wav");

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0.5)]
    [InlineData(1, true, 3)]
    public void WithoutADeviceAClipStillEndsOnTime(float pitch, bool loop, double lengths)
    {
        var source = Spawn(
            new SoundSource
            {
                Clip = blast,
                Pitch = pitch,
                Loop = loop,
            }
        );
        source.Play();
        // Checks 0.05 seconds before and after the expected end. At pitch 2 that end is at half
        // the clip's length, and a loop must still run after three lengths.
        Pass(lengths * Wave.Read(Content.ReadBytes(blast.Path)).Seconds - 0.05);
        Assert.True(source.IsPlaying);
        Pass(0.1);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void ASoundInTheWorldPansFadesAndWaitsOutAPause()
    {
        Spawn(new Camera());
        var source = Spawn(
            new SoundSource
            {
                Clip = tune,
                Loop = true,
                Range = 20,
            }
        );
        Float2 HeardFrom(float x)
        {
            source.Transform.Position = new(x, 0, 0);
            source.Play();
            return Peaks(Listen());
        }

        var (near, left, far) = (HeardFrom(3), HeardFrom(-3), HeardFrom(12));
        // At 3 to the right the right channel is more than twice as loud, and at -3 the left is.
        // At 12, within the range of 20, the sound is weaker but there.
        Assert.True(near.y > 2 * near.x && left.x > 2 * left.y && far.y > 0 && far.y < near.y / 2);
        Assert.Equal(Float2.Zero, HeardFrom(21));

        HeardFrom(3);
        Time.Scale = 0;
        Assert.Equal(Float2.Zero, Peaks(Listen()));
        Time.Scale = 1;
        // The sound goes on without another Play, so the pause held it and did not stop it.
        Assert.NotEqual(Float2.Zero, Peaks(Listen()));
    }

    [Theory]
    [InlineData(Mixer.Sound, Mixer.Music)]
    [InlineData(Mixer.Music, Mixer.Sound)]
    public void OnlyItsOwnChannelSilencesASource(string own, string other)
    {
        // Without a camera or a range this checks levels alone, so one channel of the frame is
        // enough for the first peak.
        Spawn(new SoundSource { Clip = tune, Channel = own }).Play();
        Mixer.SetLevel(other, Mixer.Silence);
        Assert.True(Peaks(Listen()).x > 0.05f);
        Mixer.SetLevel(own, Mixer.Silence);
        Assert.Equal(Float2.Zero, Peaks(Listen()));
    }

    [Fact]
    public void AHundredBlastsDoNotClipAndStopWithoutAClick()
    {
        var source = Spawn(new SoundSource());
        for (int i = 0; i < 100; i++)
            source.PlayOnce(blast);
        var din = Listen();
        // A hundred equal sounds added up would go far beyond 1. The upper bound shows that the
        // mix is held below it, the lower that it is still loud.
        Assert.InRange(Peaks(din).x, 0.5f, 0.96f);

        source.Stop();
        var fade = new Float2[4800];
        // Mixes directly because Listen throws away its first block, and the fade is at its start.
        // The first frame must join the last one heard, and the final one must be silent.
        Mixer.Mix(fade);
        Assert.NotEqual(0, fade[0].x);
        Assert.Equal(din[^1].x, fade[0].x, tolerance: 0.05f);
        Assert.Equal(0, fade[^1].x, tolerance: 0.001f);
    }

    [Fact]
    public void AStreamedSoundPlaysJustWhatTheWholeOneDoes()
    {
        // Three blocks and a bit, so that places lie on both sides of each border, and the loop joins the last to the first.
        var random = new Random(7);
        var whole = new Wave(
            [.. Enumerable.Range(0, 50_000).Select(_ => (short)random.Next(short.MinValue, short.MaxValue))],
            44_100
        );
        var file = new MemoryStream();
        whole.Write(file);
        // Writing leaves the stream at its end, and the reader has to begin at the header.
        file.Position = 0;
        using var streamed = new StreamedWave(file);

        Assert.Equal((whole.Length, whole.SampleRate), (streamed.Length, streamed.SampleRate));
        // 16,383.9 lies between the last sample of one block and the first of the next. 49,999.3
        // lies between the last sample and, in a loop, the first, and 50,000.2 is past the end.
        // The reversed pass makes the reader go back to earlier blocks.
        double[] places = [0, 0.5, 1.25, 16_382.5, 16_383.9, 16_384.1, 16_385, 32_767.7, 49_998.5, 49_999.3, 50_000.2];
        foreach (bool loops in new[] { false, true })
        foreach (double place in places.Concat(places.Reverse()))
            Assert.Equal(whole.At(place, loops), streamed.At(place, loops));
    }

    [Fact]
    public void MusicIsReadAsItPlaysAndStillEndsOnTime()
    {
        var track = SoundClip.Load(Content.List("sounds/gameMusic")[0]);
        Assert.True(track.IsStreamed);
        Assert.False(blast.IsStreamed);

        var source = Spawn(new SoundSource { Clip = track, Channel = Mixer.Music });
        source.Play();
        Assert.True(Peaks(Listen()).x > 0.01f);
        // With the output off, time alone moves the track on. It has already played a little, so
        // its full length is enough to reach the end.
        Mixer.HasOutput = false;
        Pass(Wave.Read(Content.ReadBytes(track.Path)).Seconds);
        Assert.False(source.IsPlaying);
    }

    private static Float2 Peaks(Float2[] frames) =>
        new(frames.Max(frame => MathF.Abs(frame.x)), frames.Max(frame => MathF.Abs(frame.y)));

    /// <summary>A fifth of a second of the mix, once the latest changes have settled.</summary>
    private Float2[] Listen()
    {
        Mixer.HasOutput = true;
        Step();
        var frames = new Float2[Mixer.SampleRate / 5];
        // The second mix overwrites the first, which may still hold fades from the last change.
        Mixer.Mix(frames);
        Mixer.Mix(frames);
        return frames;
    }
}
