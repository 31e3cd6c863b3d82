/*
 * Plays the tutorial's hero drag with xdotool mouse events in a real window, running frames by
 * hand until each screen exists, then checks the party.
 */
using Quelbrin.Game;

namespace Quelbrin.Desktop.Tests;

[Collection(nameof(OnScreen))]
public sealed class HeroDragTests : IDisposable
{
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("quelbrin-");

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void The_mouse_drags_a_hero_into_the_party_in_a_real_window()
    {
        using var folder = DataFolder.Open(directory.FullName);
        using var host = new DesktopHost(folder, QuelbrinGame.Start);
        Await<UIHome>();
        RootUI.Instance.ShowUICharacter(TutorialHeroScreen.Recruit);
        var tutorial = Await<TutorialHeroScreen>();

        host.Do($"{Xdotool.Window} {MoveTo(tutorial.targetObject!)} mousedown 1");
        host.Do($"{Xdotool.Window} {MoveTo(tutorial.toObject!)}");
        // Tells a press that started no drag from a drop that went wrong.
        Assert.NotNull(UICharacterScreen.instance!.buttonHeroDrag);
        host.Do("mouseup 1");
        Assert.Equal(["DazuKid", "Killin", ""], Owner.HeroParties);

        T Await<T>() where T : Component
        {
            // Both calls share the 30 seconds, since the clock's reading is compared and not the
            // time since the call. On timeout the null fails IsType.
            while (World.Find<T>() is null && GameTime.UnscaledNow < 30)
                host.RunFrame();
            return Assert.IsType<T>(World.Find<T>());
        }

        // In xdotool %1 is the first window found by a search in the same command.
        static string MoveTo(Entity cell) => $"mousemove --window %1 {Xdotool.PixelOf(cell.Position)}";
    }
}
