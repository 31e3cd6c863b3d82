namespace Quelbrin.Game.Tests.Core;

/// <summary>A fresh profile on the tables that ship with the game, without any screen.</summary>
public abstract class DataTest : IDisposable
{
    private readonly HeadlessHost host;

    protected DataTest() => host = new HeadlessHost(() =>
    {
        QuelbrinGame.ResetStaticsOnQuit();
        var systems = new Entity().Spawn();
        systems.Add<TimerSystems>();
        Data = systems.Add<CenterData>();
        Data.InitData();
        Owner.Init();
        Owner.Instance.LoadData(systems.Add<QuestManager>().Init);
    });

    protected CenterData Data { get; private set; } = null!;

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }
}
