namespace Quelbrin.Game.Core.Profile;

// Who fights in the next battle, and how strong they are. Every list is new, and its records are the caller's.
public sealed partial class Owner
{
    /// <summary>One record for each party slot, null for an empty one, with the formation bonus applied.</summary>
    public List<HeroInfo?> GetHeroesBattle() => heroesParties.ConvertAll(name =>
    {
        if (string.IsNullOrEmpty(name))
            return null;

        var hero = dictHeroes[GameHelper.ParseEnum<IDCharacter>(name)];
        var stats = StatModifier.Of(
            Raise(hero.Power, increseDamageFormation / 100),
            Raise(hero.Heath, increaseHPFormation / 100),
            Raise(hero.Energy, increaseMPFormation / 100));
        return new HeroInfo(hero.character, stats) { rank = hero.rank };
    });

    /// <summary>The selected stage's opponents, scaled by the current difficulty.</summary>
    public List<MonsterInfo> GetListMonsterInfo()
    {
        var (power, health, energy) = EventManager.idMode switch
        {
            IDMode.Easy => (0f, 0f, 0f),
            IDMode.Medium => (0.3f, 0.5f, 0.3f),
            IDMode.Hard => (0.8f, 1f, 0.6f),
            _ => throw new NotSupportedException("not supported type mode " + EventManager.idMode),
        };

        var stage = EventManager.GetStageInfo(EventManager.GetDataZones(select_zone.current_zone), select_zone.current_stage);
        return [.. stage.listEnemy.Select(enemy =>
        {
            var stats = EventManager.GetBaseStatsCharacter(enemy.character, 0);
            return new MonsterInfo(enemy.character, StatModifier.Of(
                Raise(StatModifier.Find(stats, IDStat.Power), power),
                Raise(StatModifier.Find(stats, IDStat.Health), health),
                Raise(StatModifier.Find(stats, IDStat.Energy), energy)));
        })];
    }

    /// <summary>The Endless opponents, who all start equally strong in every difficulty.</summary>
    public List<MonsterInfo> GetListMonsterMode_Enless() =>
    [
        .. EventManager.GetListEnemyModeEnless().Select(enemy =>
            new MonsterInfo(enemy.idCharacter, StatModifier.Of(power: 30, health: 230, energy: 120)) { isBoss = enemy.isBoss }),
    ];

    /// <summary>The one opponent of the current Tower floor.</summary>
    public List<MonsterInfo> GetListMonsterMode_Towner()
    {
        var floor = EventManager.GetElementTowner(infoModeTowner.current_tower);
        return [new MonsterInfo(floor.idCharacter, StatModifier.Of(floor.damage, floor.health, floor.energy))];
    }

    private static float Raise(float value, float fraction) => value + value * fraction;
}
