/*
 * Holds the rules whose breach ends a session: a broken one throws a FaultException, which Play
 * catches and records with the trail. Inspect runs after every input and every wait, while the
 * costlier InspectClosely runs after about one input in ten. At the end of a round
 * LeaveTheFightAlone may first watch a fight play out, and then GoHome must find a way back to
 * Home, where the audits are made.
 */
namespace Quelbrin.Playtest.Monkey;

// What must hold at every moment, and that there is always a way on.
public sealed partial class Session
{
    /// <summary>
    /// With half a second waited per step, this gives the game at least 30 seconds to get Home.
    /// </summary>
    private const int StepsToHome = 60;

    /// <summary>The longest that a hero who does nothing may go unhurt, in seconds.</summary>
    private const float LongestLull = 120;

    /// <summary>
    /// In order of preference: the first caption found on show is clicked, so a question offering
    /// both NO and OK is answered NO.
    /// </summary>
    private static readonly string[] WaysOut = ["HOME", "END GAME", "NO", "OK", "close"];

    private static string FightState => string.Concat(World.FindAll<Character>().Select(fighter =>
        $" {fighter.Entity}: {fighter.statusChar}, health {fighter.Health:0}, at {fighter.Entity.Position:0.00}."))
        + $" Time scale {GameTime.Scale}.";

    /// <summary>Where the hero screen's lessons stand, if one is being taught.</summary>
    private static string LessonState => World.Find<TutorialHeroScreen>() is { Step: { } lesson } tutorial
        ? $" In the {lesson} lesson, the hand on {tutorial.targetObject?.ToString() ?? "nothing"}"
            + $"{(tutorial.toObject is { } to ? $" towards {to}" : "")}, {(UICharacterScreen.instance is null or { buttonHeroDrag: null, buttonPartyDrag: null } ? "nothing" : "a hero")} carried."
        : "";

    /// <summary>
    /// The message is built even when the rule holds, so texts that search the whole world, such as
    /// FightState, are better thrown from inside a condition.
    /// </summary>
    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new FaultException(otherwise);
    }

    private void Inspect()
    {
        if (Host.TakeErrors() is [var error, ..])
            throw new FaultException($"Logged error: {error}");

        // Reached collects the kinds of view seen, and Watch registers the view so that
        // AuditMemory can tell whether it lingers after closing.
        foreach (var view in Views.Open())
        {
            outcome.Reached.Add(view.GetType().Name);
            Watch(view);
        }

        // An empty name marks a free slot. A party of A, free, A leaves two names but one
        // distinct, which is a fault.
        var party = Owner.HeroParties.FindAll(name => name != "");
        Require(party.Count > 0 && party.Distinct().Count() == party.Count, "The party is empty or has a hero twice.");
        Require(Owner.HeroParties[2] == "" || Owner.Instance.IsSlotUnlock(2), "A hero stands in a locked slot.");
        Require(Owner.Instance.TowerRunsLeft >= 0, "The Tower was run more often than a day allows.");
        if (game.Root.listUIPopup.Exists(popup => popup is PauseGameCommon { isBattle: true, IsRunning: true }))
            Require(GameTime.Scale == 0, "The fight goes on under the pause box.");
        // Compares only the top two popups, and only while the lower is running, so one that is
        // closing may lie under its successor. Rewards and notifications may stack.
        if (game.Root.listUIPopup is [.., { IsRunning: true } below, var top] && below.GetType() == top.GetType())
            Require(top is UIShowRewards or UIPopupNotification, $"{top.Entity} is open twice.");
    }

    private void InspectClosely()
    {
        eyes.Glance();
        foreach (var hero in Owner.GetListHeroInfo())
        {
            Require(hero.current_level <= EventManager.GetInfomationRank(hero.rank).MaxLevel, "A hero is past its rank's last level.");
            Require(hero.rank <= EventManager.GetBaseHeroInfo(hero.character).maxRank, "A hero is past its last rank.");
        }
    }

    /// <summary>
    /// Does what a lost player does: takes a way out if one is offered, does the hero screen's lesson, which holds the back key,
    /// and else presses the back key.
    /// </summary>
    private void GoHome()
    {
        Note("(heads for Home)");
        // Home must be clear and also fully opened. UIHome is looked up only once Home is clear;
        // while it is still opening, the back key is left alone and the loop just waits.
        for (var steps = 0; !Views.IsHomeClear || game.Root.UISceneNow!.Get<UIHome>().CurrentState != UIBase.States.Opened; steps++)
        {
            if (steps == StepsToHome)
                throw new FaultException($"Dead end in {Views.Front}.{LessonState} On show: {string.Join(" | ", Host.Texts)}{FightState}");
            if (WaysOut.Select(Host.FindControl).FirstOrDefault(control => control is not null) is { } wayOut)
                Host.Click(wayOut);
            else if (World.Find<TutorialHeroScreen>() is { Step: not null, targetObject: { } target } tutorial)
                Host.Drag(target, tutorial.toObject ?? target);
            else if (!Views.IsHomeClear)
                Host.Press(Key.Escape);
            // Gives the step time to take effect, and inspects the game on the way.
            Idle(0.5f);
        }

        outcome.Homecomings++;
        Require(GameTime.Scale == 1 && !Host.Engine.IsHeld, "Time does not run on Home.");
        Require(game.Root.allowBackKey, "The back key is off on Home.");
        Require(Host.FindControl("PLAY") is not null, "Something covers Home.");
    }

    // A strong hero outlasts any fixed limit against a weak opponent, so the rule is that the health keeps going down.
    private void LeaveTheFightAlone()
    {
        Note("(leaves the fight alone)");
        var (hero, lowest, lull) = ((Character?)null, 0f, 0f);
        while (Views.IsFightClear)
        {
            // One second per pass, which is why lull can count passes as seconds.
            Idle(1);
            var current = GameController.instance?.characterHeroCurrent;
            if (current is { statusChar: StatusChar.Move or StatusChar.Block or StatusChar.Energizing })
                throw new FaultException($"The hero acts on a control that was let go.{FightState}");
            // A new hero or a new lowest health restarts the lull. Healing does not: after 75,
            // going up to 90 and back to 78 still counts as lull until health drops below 75.
            // Seconds without a current hero count too.
            if (current is not null && (current != hero || current.Health < lowest))
                (hero, lowest, lull) = (current, current.Health, 0);
            else if (++lull > LongestLull)
                throw new FaultException($"A fight left alone does not end.{FightState}");
        }

        // Reached only when the fight has ended by itself without a fault.
        outcome.FightsLeftAlone++;
    }
}
