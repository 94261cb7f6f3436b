/*
 * Plays clips through the runtime's mixer and judges them by the samples that Mix writes, with no
 * audio device involved. Mixing is also what moves the sound on, so each call hears the stretch
 * after the last one.
 */
namespace Quillmoor.Tests.Engine;

public class AudioTests : EngineTest
{
    [Theory]
    [InlineData("MusicMainPlay1", true, 1f, true)]
    [InlineData("Coin", true, 1f, true)]
    [InlineData("Coin", false, 1f, false)]
    [InlineData("Coin", true, 0f, false)]
    public void After_a_minute_only_a_loop_with_volume_is_still_heard(string name, bool loops, float volume, bool isHeard)
    {
        new AudioSource { Clip = Clip(name), Loop = loops, Volume = volume }.Play();
        // Samples are interleaved stereo, so twice the sample rate is one second. The buffer is
        // reused, and after 65 rounds it holds only the 65th second.
        var second = new float[Mixer.SampleRate * 2];
        for (var i = 0; i < 65; i++)
        {
            Runtime.Mixer.Mix(second);
        }

        Assert.Equal(isHeard, second.Max() > 0.01f);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip()
    {
        var coin = Clip("Coin");
        for (var i = 0; i < 20; i++)
        {
            new AudioSource().PlayOneShot(coin, gain: 1);
        }

        // Twenty coins at full gain would add up far beyond 1, so the mixer has to hold the peak
        // down, yet not so far that the pile sounds weak.
        Assert.InRange(PeakOfNextSounds(), 0.8f, 0.89f);
    }

    [Fact]
    public void A_sound_repeated_within_a_frame_is_no_louder_than_one()
    {
        var coin = Clip("Coin");
        new AudioSource().PlayOneShot(coin, gain: 0.2f);
        var single = PeakOfNextSounds();

        var source = new AudioSource();
        // No frame runs between these five calls, so they count as one sound.
        for (var i = 0; i < 5; i++)
        {
            source.PlayOneShot(coin, gain: 0.2f);
        }

        Assert.Equal(single, PeakOfNextSounds(), tolerance: 0.01f);
    }

    [Fact]
    public void Every_listed_clip_can_be_read() =>
        Assert.All(AudioList.All, element => Assert.True(element.AssetRef.LoadAsync().IsCompletedSuccessfully, element.Name));

    private static AudioClip Clip(string name) => AssetReference.ToAudio(name).LoadAsync().Result;

    private float PeakOfNextSounds()
    {
        // Half a second of stereo, since both sides share the buffer.
        var output = new float[Mixer.SampleRate];
        Runtime.Mixer.Mix(output);
        return output.Max(Math.Abs);
    }
}
