namespace Quelbrin.Game.Battle.Effects;

/// <summary>Creates effects at given frames of a skeleton's animations, at most one effect in each frame of the game.</summary>
public sealed class PlayEffectByFrame : Component
{
    public const int FPS = 60;

    public bool playOnEnable = true;
    public List<EffectData> effects = [];
    public required Skeleton ani;

    private readonly List<(string Clip, FrameData Entry)> _queue = [];

    /// <summary>Queues the effects of every clip, in place of any that still wait.</summary>
    public void Play() => Queue(effects);

    /// <summary>Queues the effects of one clip, in place of any that still wait.</summary>
    public void Play(string nameAni) => Queue(effects.Where(effect => effect.clip == nameAni));

    public int GetAmountFX() => effects.Sum(effect => effect.frames.Count(entry => entry.FxObj is not null));

    /// <summary>Drops the entries that have no template, and then the effects that have no entries.</summary>
    public void UpdateEffect()
    {
        effects.ForEach(effect => effect.frames.RemoveAll(entry => entry.FxObj is null));
        effects.RemoveAll(effect => effect.frames.Count == 0);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnStart() => ani.Started += Play;

    protected override void OnDestroyed() => ani.Started -= Play;

    protected override void OnFrame()
    {
        for (var i = 0; i < _queue.Count; i++)
        {
            var (clip, entry) = _queue[i];
            if (clip != ani.Current?.Name || entry.Frame / (float)FPS > ani.TrackTime)
                continue;
            _queue.RemoveAt(i);
            Create(entry);
            return;
        }
    }

    private static void Create(FrameData entry)
    {
        var effect = entry.FxObj!.Create(entry.Parent.Position, entry.SetEffectIsChild ? entry.Parent : null);
        effect.Scale = new(!entry.SetEffectIsChild && entry.Parent.WorldScale.X < 0 ? -1 : 1, 1);
    }

    private void Queue(IEnumerable<EffectData> chosen)
    {
        _queue.Clear();
        _queue.AddRange(from effect in chosen from entry in effect.frames where entry.FxObj is not null select (effect.clip, entry));
    }

    /// <summary>The effects that belong to the animation named <paramref name="clip"/>.</summary>
    public sealed record EffectData(string clip, List<FrameData> frames, string EffectName = "Effect");

    /// <summary>One effect, created at <paramref name="Parent"/>. It is left to remove itself.</summary>
    public sealed record FrameData(int Frame, Template? FxObj, Entity Parent, bool SetEffectIsChild = false);
}
