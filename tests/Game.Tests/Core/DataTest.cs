namespace Quelbrin.Game.Tests.Core;

/// <summary>A fresh profile on the tables that ship with the game, without any screen.</summary>
public abstract class DataTest : IDisposable
{
    protected DataTest() => Host = new HeadlessHost(() =>
    {
        QuelbrinGame.ResetStaticsOnQuit();
        var systems = new Entity().Spawn();
        systems.Add<TimerSystems>();
        Data = systems.Add<CenterData>();
        Data.InitData();
        Owner.Init();
        Owner.Instance.LoadData(systems.Add<QuestManager>().Init);
    });

    protected HeadlessHost Host { get; }

    protected CenterData Data { get; private set; } = null!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
