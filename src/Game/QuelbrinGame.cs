using System.CodeDom.Compiler;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quelbrin.Game;

/// <summary>The way into the game, for the window and the headless host alike.</summary>
public static class QuelbrinGame
{
    public const string Name = "Quelbrin";

    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<FieldInfo[]> MutableStatics = new(() =>
    [
        .. typeof(QuelbrinGame).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => field is { IsLiteral: false, IsInitOnly: false }),
    ]);

    /// <summary>Starts, on workers, what <see cref="Start"/> will need and the engine does not; a host calls it before it opens its window.</summary>
    public static void Prepare()
    {
        CenterData.ReadAhead();
        _ = SavedRecords.Prepare();
    }

    /// <summary>Starts the game in the running engine.</summary>
    public static void Start()
    {
        ResetStaticsOnQuit();
        Portraits.Register();
        RootUI.Create().Entity.Spawn();
    }

    /// <summary>
    /// Has every singleton and switchboard entry emptied when the running engine stops, so that the game can start again in this process.
    /// That is why no mutable static of the game has an initialiser.
    /// </summary>
    public static void ResetStaticsOnQuit() => Engine.Current.Stopped += () =>
    {
        foreach (var field in MutableStatics.Value)
            field.SetValue(null, null);
    };

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || type.IsDefined(typeof(GeneratedCodeAttribute))
        || (type.DeclaringType is { } outer && IsGenerated(outer));
}
