using System.Diagnostics;
using System.Text;
using Game.Account;

namespace Playtest;

/// <summary>The reading of the worst-shaped account reply that fits the largest body, against an ordinary list of orders as long.</summary>
internal static class ReplyBench
{
    /// <summary>The largest body that the game takes from a server.</summary>
    private const int Length = 1 << 20;

    private const int Calls = 5, Rounds = 3;

    private const string Head = """{"code": 200, "data": {"rewards": [""", Tail = "]}}";
    private const string Good = """{"orderId": "a", "itemType": 100, "itemCount": 50, "amount": 1.99}""";

    /// <summary>Each as long as a body may be: the deepest nesting, the most lines, the longest text, the most keys in one line.</summary>
    private static readonly (string Name, byte[] Body)[] Shapes =
    [
        ("deepest line", Nested(Good + ", ", "[", "]", "")),
        ("deepest line of objects", Nested(Good + ", ", """{"a":""", "}", "1")),
        ("most lines", Lines(_ => "0")),
        ("most empty orders", Lines(_ => "{}")),
        ("most lines each named", Lines(line => $"{line}")),
        ("most ids with half a pair", Lines(_ => """{"orderId": "\ud800"}""")),
        ("most counts that are no number", Lines(_ => """{"orderId": "a", "itemType": 100, "itemCount": "x"}""")),
        ("most lines nested as deep as the document keeps", Lines(_ => new string('[', WireJson.MostInDocument) + new string(']', WireJson.MostInDocument))),
        ("most lines kept out of the document", Lines(_ => new string('[', WireJson.MostInDocument + 1) + new string(']', WireJson.MostInDocument + 1))),
        ("most texts that pass for lines kept out of it", Lines(_ => "\"\\u0001\"")),
        ("most lines nested as deep as they may", Lines(_ => new string('[', WireJson.MostNested) + new string(']', WireJson.MostNested))),
        ("most lines nested one deeper", Lines(_ => new string('[', WireJson.MostNested + 1) + new string(']', WireJson.MostNested + 1))),
        ("longest text", Body(Good + ", " + $"\"{new string('x', Length - 200)}\"")),
        ("most keys in one line", Filled("{", key => $"\"{key}\":0", "}")),
    ];

    /// <summary>The best of a few rounds, after one that pays for the compiler: the machine is shared, and only ever slows a read.</summary>
    public static IEnumerable<Figure> Figures()
    {
        var ordinary = Lines(line => Good.Replace("\"a\"", $"\"order-{line:D8}\"", StringComparison.Ordinal));
        var plain = double.MaxValue;
        var shapes = new double[Shapes.Length];
        Array.Fill(shapes, double.MaxValue);
        for (var round = 0; round <= Rounds; round++)
        {
            var first = round == 0;
            plain = first ? plain : Math.Min(plain, Milliseconds(ordinary));
            for (var shape = 0; shape < Shapes.Length; shape++)
            {
                var time = Milliseconds(Shapes[shape].Body);
                if (!first) shapes[shape] = Math.Min(shapes[shape], time);
            }
        }

        var worst = shapes.Max();
        Console.Error.WriteLine($"The slowest reply to read: {Shapes[Array.IndexOf(shapes, worst)].Name}");
        return [new("reply_plain_ms", plain), new("reply_worst_ms", worst), new("reply_worst_vs_plain", worst / plain, Budget: 3)];
    }

    /// <summary>The median of a few first polls, each in a world of its own, with the log's view of the reply.</summary>
    private static double Milliseconds(byte[] body)
    {
        if (body.Length > Length) throw new PlayException($"a reply of the bench is {body.Length} bytes long");
        var times = new double[Calls];
        for (var call = 0; call < Calls; call++)
        {
            using var world = new World(new WorldOptions { Seed = 1, ThrowOnFault = true });
            var start = Stopwatch.GetTimestamp();
            _ = WireJson.ForLog(WireJson.TextOf(body));
            _ = WebPayManager.OrdersListed(body);
            times[call] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Bench.Median(times);
    }

    private static byte[] Body(string lines) => Encoding.UTF8.GetBytes(Head + lines + Tail);

    private static byte[] Lines(Func<int, string> line) => Filled("", line, "");

    /// <summary>As many items as fit, between what goes before and after them.</summary>
    private static byte[] Filled(string before, Func<int, string> item, string after)
    {
        var items = new StringBuilder(before);
        for (var count = 0; ; count++)
        {
            var next = (count == 0 ? "" : ",") + item(count);
            if (Head.Length + items.Length + next.Length + after.Length + Tail.Length > Length) return Body(items.Append(after).ToString());
            items.Append(next);
        }
    }

    /// <summary>One line that opens as often as the body leaves room for.</summary>
    private static byte[] Nested(string before, string open, string close, string inner)
    {
        var depth = (Length - Head.Length - Tail.Length - before.Length - inner.Length) / (open.Length + close.Length);
        return Body(before + string.Concat(Enumerable.Repeat(open, depth)) + inner + string.Concat(Enumerable.Repeat(close, depth)));
    }
}
