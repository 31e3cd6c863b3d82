using System.Runtime.InteropServices;
using Quelbrin.Playtest;
using SDL;
using static SDL.SDL3;

namespace Quelbrin.Desktop.Tests;

/// <summary>A first sitting with the real program: real clicks and keys, a fair fight, and whatever seed the program picks.</summary>
[Collection(nameof(OnScreen))]
public sealed class NewPlayerTests : IDisposable
{
    private const int MostTries = 5;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quelbrin-");

    private static UIBase? TopPopup => RootUI.Instance.listUIPopup.LastOrDefault();

    public void Dispose()
    {
        SDL_ResetHints();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_first_stage_is_won_with_sound_its_reward_is_doubled_and_all_is_there_at_the_next_start()
    {
        var recording = Path.Combine(folder.FullName, "sound.raw");
        RecordSound(recording);
        ProfileSnapshot atClosing;
        using (var game = new RunningProgram(folder.FullName))
        {
            DismissPopups(game);
            var atStart = game.Ask(Wealth);
            game.Click("PLAY");
            game.Click("stage 1-1");
            game.Click("FIGHT");
            WinTheStage(game);

            var rewarded = game.Ask(Wealth);
            Assert.NotEqual(atStart, rewarded);
            game.Click("x2");
            game.WaitUntil(() => !Engine.Current.IsHeld && !Wealth().SequenceEqual(rewarded));
            Assert.Equal(rewarded.Zip(atStart, (after, before) => 2 * after - before), game.Ask(Wealth));

            game.Click("NEXT");
            game.WaitUntil(() => TopPopup is UIPopupPartyFight && OnShow.Has("1-2"));
            atClosing = game.Ask(ProfileSnapshot.Take);
            Assert.Equal(0, game.CloseWindow());
        }

        Assert.True(MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording).AsSpan()).ContainsAnyExceptInRange<short>(-2000, 2000));

        using (var game = new RunningProgram(folder.FullName))
        {
            // The online gift counts seconds, and the quests are renewed if midnight has just passed.
            Assert.Empty(atClosing.Differences(game.Ask(ProfileSnapshot.Take), name => name is "onlineRewards" or "dailyQuest"));
            DismissPopups(game);
            game.Click("PLAY");
            game.Click("stage 1-2");
            game.WaitUntil(() => TopPopup is UIPopupPartyFight);
            Assert.InRange(game.Ask(() => Owner.BestStar[0].best_star_easy[0]), 1, 3);
        }

        Assert.DoesNotMatch(@"\[(error|warn)\]", File.ReadAllText(Path.Combine(folder.FullName, "game.log")));
    }

    private static void RecordSound(string path)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, path);
    }

    private static int[] Wealth() => [Owner.Coin, Owner.Gem, .. Enum.GetValues<IDItem>().Select(Owner.GetQuantityItems)];

    private static void DismissPopups(RunningProgram game)
    {
        game.WaitUntil(() => World.Find<UIHome>() is { CurrentState: UIBase.States.Opened });
        while (game.Ask(() => TopPopup) is { } popup)
        {
            game.Do("key Escape");
            game.WaitUntil(() => TopPopup != popup);
        }
    }

    private static void WinTheStage(RunningProgram game)
    {
        for (var tries = 1; ; tries++)
        {
            game.Click("JUST FIGHT");
            game.WaitUntil(() => TopPopup is null);
            while (game.Ask(NextMove) is { } keys)
                game.Do(keys);

            if (game.Ask(() => TopPopup is UIPopupRevival))
                game.Click("close");
            game.WaitUntil(() => TopPopup is UIPopupResultBattle);
            if (!game.Ask(() => OnShow.Has("YOU LOSE")))
                return;

            Assert.True(tries < MostTries, $"The first stage was lost {tries} times.");
            game.Click("REPLAY");
        }
    }

    /// <summary>Flies at the opponent, punches it and tries the skills; null once a popup has ended the fight.</summary>
    private static string? NextMove()
    {
        if (TopPopup is not null)
            return null;
        var (hero, enemy) = (GameController.instance!.characterHeroCurrent, GameController.instance.characterMonsterCurrent);
        if (hero is not { IsDestroyed: false } || enemy is not { IsDestroyed: false })
            return "sleep 0.1";

        var way = enemy.Entity.Position - hero.Entity.Position;
        var arrow = MathF.Abs(way.Y) > hero.hightCharecter / 3 ? (way.Y > 0 ? "Up" : "Down")
            : MathF.Abs(way.X) > 1.4f ? (way.X > 0 ? "Right" : "Left")
            : null;
        return arrow is null ? "key --delay 120 space space space" : $"keydown {arrow} sleep 0.1 keyup {arrow} key 3 4 q";
    }
}
