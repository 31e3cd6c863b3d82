namespace Quelbrin.Game.Shell.Results;

/// <summary>The party on a pedestal, its leader in front, cheering or dazed.</summary>
public sealed class PartyStage : Component
{
    private static readonly (Vector2 Feet, float Scale)[] Places = [(new(0, -6), 150), (new(-128, 26), 112), (new(128, 26), 112)];

    private readonly List<FighterModel> figures = [];
    private Entity light = null!;
    private Entity gloom = null!;

    /// <summary>Its origin is the middle of the pedestal's top.</summary>
    public static PartyStage Create(Entity parent)
    {
        var stage = parent.Area(0, 0, "party").Add<PartyStage>();
        stage.light = stage.Area(0, 0).At(0, 160).Hidden();
        stage.light.Rays(900, Tone.Gold.Bottom.WithAlpha(0.55f));
        stage.light.Glow(620, Tone.Gold.Bottom.WithAlpha(0.6f));
        stage.light.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(420, 420, 9));
        stage.gloom = stage.Glow(700, Tone.Violet.Bottom.WithAlpha(0.55f)).At(0, 130).Hidden().Entity;
        stage.Picture(Sprite.Named("props/pedestal"), 442, 187).At(0, -32);
        stage.AddFigures();
        return stage;
    }

    public void Show(bool isCheering)
    {
        light.Shown(isCheering);
        gloom.Shown(!isCheering);
        foreach (var figure in figures)
            figure.Skeleton.Play(isCheering ? FighterAnimations.Victory : FighterAnimations.Stun, loop: true);
    }

    // The party of the battle at hand, which stays the same while it runs. The leader is added last, so that it stands in front.
    private void AddFigures()
    {
        foreach (var (hero, (feet, scale)) in Owner.Instance.GetHeroesBattle().OfType<HeroInfo>().Zip(Places).Reverse())
        {
            var figure = this.Fighter(hero.character, hero.rank, scale);
            figure.Entity.LocalPosition = feet;
            figure.Skeleton.UseUnscaledTime = true;
            figures.Add(figure);
        }
    }
}
