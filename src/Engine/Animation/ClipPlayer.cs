namespace Lanemarch.Engine;

/// <summary>Plays one clip on its object and the pieces below it, also off screen and without a window.</summary>
public class ClipPlayer : Component
{
    private readonly Dictionary<string, Action> handlers = [];
    private readonly Dictionary<string, (SceneObject Piece, Vector3 Home)?> pieces = [];
    [NotCopied] private float time;

    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; } = 1;
    public bool PlaysWhenEnabled { get; set; } = true;

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Names the handler of the clips' events of that name. Events without one are passed over.</summary>
    public void Handle(string eventName, Action handler) => handlers[eventName] = handler;

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => (time, IsPlaying) = (0, true);

    public void Stop() => IsPlaying = false;

    internal void Advance(float delta)
    {
        if (!IsPlaying || Clip is not { Length: > 0 } clip)
            return;

        var (from, to) = (time, time + delta * Speed);
        time = clip.Loops ? to % clip.Length : Math.Min(to, clip.Length);
        IsPlaying = clip.Loops || to < clip.Length;
        Pose(clip);

        // A long frame may cover several loops, and each of them has its events.
        do
        {
            RaiseEvents(clip, from, to);
            (from, to) = (0, to - clip.Length);
        }
        while (clip.Loops && to > 0);
    }

    private protected override void RunningChanged()
    {
        KeepIn(GameEngine.Current.ClipPlayers, this);
        if (IsRunning && PlaysWhenEnabled)
            Play();
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        for (var i = 0; i < clip.Events.Count && IsRunning; i++)
        {
            var (moment, name) = clip.Events[i];
            if (moment >= from && (moment < to || to >= clip.Length))
                Log.Guard(handlers.GetValueOrDefault(name), Owner);
        }
    }

    private void Pose(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
        {
            if (PieceAt(track.Piece) is not var (piece, rest))
                continue;

            var value = track.ValueAt(time);
            if (track.Kind == TrackKind.Offset)
                piece.LocalPosition = rest + value;
            else if (track.Kind == TrackKind.Angles)
                piece.LocalAngles = value;
            else
                piece.LocalScale = value;
        }
    }

    private (SceneObject Piece, Vector3 Home)? PieceAt(string path)
    {
        if (pieces.TryGetValue(path, out var known))
            return known;

        var piece = path.Length == 0 ? Owner : Owner.FindChild(path);
        return pieces[path] = piece is null ? null : (piece, piece.LocalPosition);
    }
}
