using System.Runtime.CompilerServices;

namespace Tarvold.Client.Tests;

static class StillBudget
{
    /// <summary>
    /// The queue's budget is counted on a clock that stands still unless a test moves it, so that a busy machine cannot
    /// leave part of a drain to the next.
    /// </summary>
    public static readonly SteppedTime Watch = new();

    [ModuleInitializer]
    internal static void Hold() => Loom.Watch = Watch;
}
