using System.Collections.Concurrent;

namespace Tarvold.Gallery;

/// <summary>Writes pages, several at a time.</summary>
static class PageWriter
{
    /// <summary>A game bakes its pictures on several threads, so one for each core would only crowd them.</summary>
    static readonly int screensAtOnce = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Tells whether every page was written. One that fails is reported and stops no other.</summary>
    public static bool Write(IReadOnlyList<Page> pages, string folder, string language)
    {
        // A screen is played in a process of its own. The sheets share this one's stage, and so take turns.
        var screens = new ConcurrentQueue<Page>(pages.Where(page => page.Way is not null));
        var sheets = new ConcurrentQueue<Page>(pages.Where(page => page.Way is null));
        var workers = Enumerable.Repeat(screens, screensAtOnce).Append(sheets)
            .Select(queue => Task.Factory.StartNew(() => Failures(queue), TaskCreationOptions.LongRunning));
        return Task.WhenAll(workers).Result.Sum() == 0;

        int Failures(ConcurrentQueue<Page> queue)
        {
            var failures = 0;
            while (queue.TryDequeue(out var page))
                failures += TryWrite(page, new(Path.Combine(folder, page.Name + ".png"), language)) ? 0 : 1;
            return failures;
        }
    }

    static bool TryWrite(Page page, PageTarget target)
    {
        try
        {
            page.Write(target);
            Console.WriteLine(target.Path);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{page.Name} failed: {failure}");
            return false;
        }
    }
}
