/*
 * Plays music and a single sound through one AudioSource and checks them by what the mixer
 * announces or puts out. The loader has to be shown on a node first, which the constructor does.
 */
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Game.Foundation;

public class AudioPlayerTests : EngineTest
{
    private readonly AudioSource _source = new();
    private readonly AudioLoaderManager _loader = new(AudioList.All);

    public AudioPlayerTests() => Show(new Node("Audio").With(_loader));

    [Fact]
    public void Music_waits_silently_for_its_volume_and_a_second_play_of_its_track_leaves_it_running()
    {
        var music = new AssetMusic(_source, _loader);
        var starts = 0;
        Runtime.Mixer.Started.Subscribe(_ => starts++);

        music.Play("MusicMainMenu");
        Run(0.1f);
        Assert.Equal((true, 0), (music.IsClipPlaying("MusicMainMenu"), _source.Volume));

        music.SetVolume(0.5f);
        // The same track is asked for again while it runs. The mixer must have announced one start
        // in all, as a second would mean that the music began anew.
        music.Play("MusicMainMenu");
        Run(0.1f);
        Assert.Equal((1, 0.5f), (starts, _source.Volume));
    }

    [Fact]
    public async Task A_one_shot_sounds_at_the_sound_volume()
    {
        var coin = await _loader.Load("Coin");
        var sound = new AssetSound(_source, _loader);
        sound.SetVolume(0.5f);
        sound.Play("Coin", pitch: 1, oneshot: true);
        var heard = PeakOfNextSecond();

        // A plain source at the same volume gives the measure, so no peak has to be written down
        // as a number.
        new AudioSource { Volume = 0.5f }.PlayOneShot(coin!, gain: 1);

        Assert.Equal(PeakOfNextSecond(), heard, tolerance: 0.01f);
    }

    private float PeakOfNextSecond()
    {
        var output = new float[Mixer.SampleRate * 2];
        Runtime.Mixer.Mix(output);
        return output.Max(Math.Abs);
    }
}
