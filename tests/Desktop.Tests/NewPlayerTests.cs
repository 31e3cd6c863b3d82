/*
 * Wins the first stage in the real program, doubles its reward, closes the window, and starts
 * again on the same data folder to see that the profile was kept. Input goes through xdotool and a
 * real keyboard, while game state is read by questions that RunningProgram answers on the game's
 * thread. WinTheStage calls Fight until a result without a defeat is on show.
 */
using Quelbrin.Playtest;
using Quelbrin.Playtest.Battles;
using Quelbrin.Playtest.Windows;
using static SDL.SDL3;

namespace Quelbrin.Desktop.Tests;

/// <summary>A first sitting with the real program: real clicks and keys, a fair fight, and whatever seed the program picks.</summary>
[Collection(nameof(OnScreen))]
public sealed class NewPlayerTests : IDisposable
{
    /// <summary>
    /// The fight can be lost by chance, so four losses are forgiven and the fifth fails the test.
    /// </summary>
    private const int MostTries = 5;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quelbrin-");

    /// <summary>
    /// Read it only inside Ask or WaitUntil, because the list belongs to the running game's thread.
    /// </summary>
    private static UIBase? TopPopup => RootUI.Instance.listUIPopup.LastOrDefault();

    public void Dispose()
    {
        SDL_ResetHints();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_first_stage_is_won_with_sound_its_reward_is_doubled_and_all_is_there_at_the_next_start()
    {
        var recording = new SoundRecording(folder.FullName);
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
            // Without this a missing reward would pass the doubling check below, as twice nothing
            // is still nothing.
            Assert.NotEqual(atStart, rewarded);
            game.Click("x2");
            game.WaitUntil(() => !Engine.Current.IsHeld && !Wealth().SequenceEqual(rewarded));
            // Doubling adds the reward once more, entry by entry: 100 before and 150 after must
            // become 2 * 150 - 100 = 200.
            Assert.Equal(rewarded.Zip(atStart, (after, before) => 2 * after - before), game.Ask(Wealth));

            game.Click("NEXT");
            game.WaitUntil(() => TopPopup is UIPopupPartyFight && OnShow.Has("Stage 2"));
            // Taken last before closing, so that whatever differs at the next start comes from
            // saving or loading.
            atClosing = game.Ask(ProfileSnapshot.Take);
            Assert.Equal(0, game.CloseWindow());
        }

        Assert.True(recording.IsAudible);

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

    /// <summary>
    /// Each item type has a fixed place after coins and gems, so two readings can be compared entry
    /// by entry.
    /// </summary>
    private static int[] Wealth() => [Owner.Coin, Owner.Gem, .. Enum.GetValues<IDItem>().Select(Owner.GetQuantityItems)];

    private static void DismissPopups(RunningProgram game)
    {
        game.WaitUntil(() => World.Find<UIHome>() is { CurrentState: UIBase.States.Opened });
        while (game.Ask(() => TopPopup) is { } popup)
        {
            game.Do("key Escape");
            // Waits for a change and not for null, since another popup may lie beneath. Without
            // the wait, the next Escape could be meant for a popup that is already closing.
            game.WaitUntil(() => TopPopup != popup);
        }
    }

    /// <summary>Fights as a newcomer would: a fallen hero takes the free revival, and a lost stage is tried again.</summary>
    private static void WinTheStage(RunningProgram game)
    {
        for (var tries = 1; ; tries++)
        {
            game.Click("JUST FIGHT");
            Fight(game);
            if (game.Ask(() => TopPopup is UIPopupRevival))
            {
                game.Click("FREE");
                Fight(game);
            }

            // The revival is used once; a second offer is declined, which leads to the result.
            if (game.Ask(() => TopPopup is UIPopupRevival))
                game.Click("close");
            game.WaitUntil(() => TopPopup is UIPopupResultBattle { CurrentState: UIBase.States.Opened });
            if (!game.Ask(() => OnShow.Has("YOU LOSE")))
                return;

            Assert.True(tries < MostTries, $"The first stage was lost {tries} times.");
            game.Click("REPLAY");
        }
    }

    private static void Fight(RunningProgram game)
    {
        // Comparing with false also keeps waiting while there is no UIGamePlay, when the left side
        // is null.
        game.WaitUntil(() => TopPopup is null && World.Find<UIGamePlay>()?.animationFight.Entity.IsActive == false);
        using var keyboard = new RealKeyboard();
        var pilot = new KeyPilot(new HeldKeys(keyboard.Send));
        // The condition doubles as the pilot's loop: each time it is asked, on the game's thread,
        // it steers once, until a popup ends the fight.
        game.WaitUntil(() =>
        {
            if (TopPopup is null)
                pilot.Steer();
            return TopPopup is not null;
        });
        // Keys still down would otherwise stay held while the popups are clicked. It must come
        // before the keyboard is disposed at the end of the method.
        pilot.LetGo();
    }
}
