/*
 * Checks the content beyond what reading a single row can show. CheckPictures, CheckTemplates and
 * CheckSounds each walk a table or an enumeration and load every entry inside ContentCheck.Try, so
 * one bad entry becomes a reported fault and the walk goes on. CheckCast is different: the
 * constructor calls it once the tables are read, and it compares them with each other and with the
 * enumerations. None of them throws for the faults it gathers; that is left to ThrowIfFaulty.
 */
namespace Quelbrin.Game.Core.Catalog;

public sealed partial class CenterData
{
    /// <summary>Loads every picture that the tables name. It reads all that art, so it is for tests and tools, not for start-up.</summary>
    public void CheckPictures(ContentCheck check)
    {
        foreach (var name in dataCharacterDescription.characters.SelectMany(description => description.avatar))
            check.Try(TableReader.PathOf("characters"), () => Painted(Sprite.Named(name)));
        foreach (var rank in Ranks.Data)
            check.Try(TableReader.PathOf("ranks"), () => Painted(rank.IconRank));
        foreach (var item in Enum.GetValues<IDItem>())
            check.Try(TableReader.PathOf("items"), () => Painted(GetSpriteItems(item)));
        // An offer's picture is found by its Suffix, so a new offer also needs art of that name.
        foreach (var offer in ProductIAP.shopIAP)
            check.Try(TableReader.PathOf("offers"), () => Painted(Sprite.Named($"offers/{offer.Suffix}")));
        // Counts from 1 because the art does: zone 1 needs "zones/01" and "backdrops/map_01".
        for (var zone = 1; zone <= ZonesData.Count; zone++)
        {
            foreach (var name in (string[])[$"zones/{zone:00}", $"backdrops/map_{zone:00}"])
                check.Try(TableReader.PathOf($"zones/{zone:00}"), () => Painted(Sprite.Named(name)));
        }

        foreach (var flag in (bool[])[false, true])
        {
            check.Try("art/icons", () => DataSprite.GetSpriteCurrencies(flag));
            check.Try("art/icons", () => DataSprite.GetSpriteStar(flag));
        }
    }

    /// <summary>Builds every fighter, skill, popup and effect that the tables name, and spawns none. It needs a loaded profile.</summary>
    public void CheckTemplates(ContentCheck check)
    {
        // The reader is given the same check, so faults in the skill designs join the others.
        SkillDesigns.Read(new TableReader(check));
        foreach (var look in Chars.Data.SelectMany(character => character.Evolve))
            check.Try($"{TableReader.PathOf("characters")} ({look.Character} {look.IdRankEvolve})", () => look.CharacterPrefab.Build());
        // Both templates are built in one try, so if the skill's own fails, its hit effect is not
        // tried and only one fault is reported.
        foreach (var skill in Skills.Data)
            check.Try($"{TableReader.PathOf("skills")} ({skill.idSkill})", () => (skill.SkillPrefab.Build(), skill.VFXHitPrefab.Build()));
        // The first GetObject makes the templates of all ids. If one id has none, that fails and
        // is tried again for the next id, so the same fault appears under each.
        foreach (var id in Enum.GetValues<IDObject>())
            check.Try($"{nameof(DataOrigins)} ({id})", () => GetObject(id).Build());
        // Items without an effect give null, which passes.
        foreach (var item in Enum.GetValues<IDItem>())
            check.Try($"{nameof(DataItems)} ({item})", () => GetEffectItemPrefab(item)?.Build());
    }

    /// <summary>Reads every clip that the skill table may pick and every one that <see cref="Sounds"/> names.</summary>
    public static void CheckSounds(ContentCheck check)
    {
        foreach (var id in Enum.GetValues<SoundInGame>())
            check.Try($"audio ({id})", () => Sounds.Of(id));
        // Each public property of Sounds must be static and return a SoundClip: the delegate is
        // created before Try starts, so a property of another shape would end the check instead of
        // being reported.
        foreach (var clip in typeof(Sounds).GetProperties())
            check.Try($"audio ({clip.Name})", clip.GetMethod!.CreateDelegate<Func<SoundClip>>());
    }

    private static Sprite Painted(Sprite sprite) => sprite.Markup.Contains(Palette.Unfilled)
        ? throw new InvalidDataException($"{sprite} uses a colour that its palette does not have")
        : sprite;

    // What no single row can tell: that nothing is left out of the game, and that the heroes whom the code names exist.
    private void CheckCast(TableReader tables)
    {
        // A character counts as used if it fights in a zone, in Endless mode or in the Tower, or
        // has a hero row.
        var appearing = ZonesData.SelectMany(zone => zone.stage).SelectMany(stage => stage.listEnemy).Select(enemy => enemy.character)
            .Concat(ModeEnless.listEnemyInfo.Select(enemy => enemy.idCharacter))
            .Concat(Towner.elements.Select(floor => floor.idCharacter))
            .Concat(DataHeroes.dictHero.Keys);
        foreach (var character in Enum.GetValues<IDCharacter>().Except(appearing))
            tables.Check.Report(TableReader.PathOf("characters"), $"{character} is neither met nor owned");

        // Skills count as cast when any slot of any evolve step holds them, whether or not that
        // character is ever met.
        var cast = Chars.Data.SelectMany(character => character.Evolve).SelectMany(look => look.Skills).SelectMany(set => set.Skills);
        foreach (var skill in Enum.GetValues<IDSkill>().Except(cast.Select(slot => slot.idSkill)))
            tables.Check.Report(TableReader.PathOf("skills"), $"nobody casts {skill}");

        // The heroes whom code asks for by name, or for whom it has a product, need a row even if
        // no table mentions them.
        var needed = Enum.GetValues<IDCharacter>()
            .Where(character => character is IDCharacter.DazuKid or IDCharacter.Killin || CUtils.GetProductIDCharacter(character) != "");
        foreach (var hero in needed.Except(DataHeroes.dictHero.Keys))
            tables.Check.Report(TableReader.PathOf("heroes"), $"no row for {hero}");
        tables.Require(Towner.elements.Count > 0, "tower", "the Tower has no floor");
    }
}
