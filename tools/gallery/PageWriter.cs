using System.Collections.Concurrent;

namespace Tarvold.Gallery;

/// <summary>Writes pages, several at a time.</summary>
static class PageWriter
{
    /// <summary>A game bakes its pictures on several threads, so one for each core would only crowd them.</summary>
    static readonly int screensAtOnce = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>
    /// Tells whether every page was written. One that fails is reported and stops no other. A screen is drawn in each
    /// shape given; a sheet of pictures has one shape of its own.
    /// </summary>
    public static bool Write(IReadOnlyList<Page> pages, string folder, string language, IReadOnlyList<Shape> shapes)
    {
        // A screen is played in a process of its own. The sheets share this one's stage, and so take turns.
        var screens = new ConcurrentQueue<(Page, Shape)>(
            pages.Where(page => page.Way is not null).SelectMany(page => shapes.Select(shape => (page, shape))));
        var sheets = new ConcurrentQueue<(Page, Shape)>(pages.Where(page => page.Way is null)
            .Select(page => (page, Shape.Usual)));
        var workers = Enumerable.Repeat(screens, screensAtOnce).Append(sheets)
            .Select(queue => Task.Factory.StartNew(() => Failures(queue), TaskCreationOptions.LongRunning));
        return Task.WhenAll(workers).Result.Sum() == 0;

        int Failures(ConcurrentQueue<(Page, Shape)> queue)
        {
            var failures = 0;
            while (queue.TryDequeue(out var next))
            {
                var (page, shape) = next;
                var path = Path.Combine(folder, page.Name + shape.Suffix + ".png");
                failures += TryWrite(page, new(path, language, shape)) ? 0 : 1;
            }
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
