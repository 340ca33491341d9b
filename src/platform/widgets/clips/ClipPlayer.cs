namespace Tarsel.Platform;

/// <summary>Plays one <see cref="AnimationClip"/> at a time, on frame time. It stops when it is disabled.</summary>
public sealed class ClipPlayer : Component, IFrameHook
{
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private float _time;

    /// <summary>The current clip, which <see cref="Play()"/> plays.</summary>
    public AnimationClip? clip { get; set; }

    public bool playOnEnable { get; init; }

    /// <summary>What the clips move, when that is not this object itself.</summary>
    public Component target { get => field ?? this; init; }

    public bool isPlaying { get; private set; }

    /// <summary>For clips: the target's scale.</summary>
    public float scale { set => target.transform.localScale = new Vector3(value); }

    /// <summary>For clips: the target's turn on its canvas, in degrees counter-clockwise.</summary>
    public float turn { set => target.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value)); }

    /// <summary>For clips: how far the target widget is moved from its place.</summary>
    public Vector2 shift { set => target.sceneObject.Get<Widget>()?.anchoredPosition = value; }

    /// <summary>For clips: the opacity of the target's canvas group.</summary>
    public float alpha { set => target.sceneObject.Get<CanvasGroup>()?.alpha = value; }

    /// <summary>Makes a clip playable by its name.</summary>
    public void Add(AnimationClip added) => _clips[added.name] = added;

    public void Play(string name)
    {
        if (_clips.TryGetValue(name, out var found))
            Play(found);
        else
            Log.Warning("No clip named {0} on {1}", name, sceneObject.name);
    }

    public void Play(AnimationClip played)
    {
        clip = played;
        Play();
    }

    public void Play()
    {
        isPlaying = clip is not null;
        Rewind();
    }

    public void Stop() => isPlaying = false;

    /// <summary>Goes back to the first pose of the current clip.</summary>
    public void Rewind()
    {
        _time = 0;
        clip?.pose(this, 0);
    }

    public void OnFrame()
    {
        if (!isPlaying || clip is null)
            return;

        _time += Clock.frameTime;
        if (clip.loops)
            _time %= clip.length;
        isPlaying = _time < clip.length;
        clip.pose(this, isPlaying ? _time / clip.length : 1);
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
