namespace Quillmoor.Engine.Animation;

/// <summary>
/// Poses the bones and slots below its node from clips on numbered tracks, in game time. Track 0 is the body's state and
/// holds its last pose; the tracks above it are gestures, which let go when they end.
/// </summary>
/// <param name="ambient">Loops under all the tracks, for signs of life such as breathing.</param>
/// <param name="clips">What can be played by name.</param>
public sealed class SkeletonAnimation(SkeletonClip ambient, IEnumerable<SkeletonClip> clips) : Component
{
    // Bones follow their clips closely but not rigidly, which blends one clip into the next.
    private const float Stiffness = 38;

    private readonly Dictionary<string, SkeletonClip> _clips = clips.ToDictionary(clip => clip.Name);
    private readonly SkeletonTrack _ambient = new(holdsLastPose: true);
    private readonly List<SkeletonTrack> _tracks = [];
    private Dictionary<string, Bone> _bones = [];
    private Dictionary<string, Slot> _slots = [];

    public float TimeScale { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>The name of the clip that a track is playing.</summary>
    public string? Current(int track) => Track(track).Clip?.Name;

    /// <summary>Plays a clip at once, in place of everything on the track.</summary>
    public void SetAnimation(int track, string name, bool isLooping)
    {
        Track(track).Clear();
        AddAnimation(track, name, isLooping);
    }

    /// <summary>Plays a clip after those already on the track.</summary>
    public void AddAnimation(int track, string name, bool isLooping) => Track(track).Add(_clips[name], isLooping);

    public void ClearTracks() => _tracks.ForEach(track => track.Clear());

    protected override void OnCreated()
    {
        _bones = Node.FindAll<Bone>(includeInactive: true).ToDictionary(bone => bone.Node.Name);
        _slots = Node.FindAll<Slot>(includeInactive: true).ToDictionary(slot => slot.Node.Name);
        _ambient.Add(ambient, isLooping: true);
    }

    protected override void LateUpdate()
    {
        Play(_ambient);
        foreach (var track in _tracks)
        {
            Play(track);
        }

        var share = 1 - MathF.Exp(-Stiffness * Time.Delta);
        foreach (var bone in _bones.Values)
        {
            bone.Settle(share);
        }

        foreach (var slot in _slots.Values)
        {
            slot.Settle(Tint);
        }
    }

    private SkeletonTrack Track(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new SkeletonTrack(holdsLastPose: _tracks.Count == 0));
        }

        return _tracks[index];
    }

    private void Play(SkeletonTrack track)
    {
        track.Advance(Time.Delta, TimeScale);
        if (track.Clip is not { } clip)
        {
            return;
        }

        foreach (var timeline in clip.Bones)
        {
            _bones[timeline.Bone].Offset(timeline.Channel, timeline.Offset.Evaluate(track.Progress));
        }

        foreach (var timeline in clip.Slots)
        {
            if (timeline.SpriteAt(track.Progress) is { } sprite)
            {
                _slots[timeline.Slot].Wanted = sprite;
            }
        }
    }
}
