using System.Globalization;
using Shopfront.Platform;

namespace Shopfront.SaveLoop;

/// <summary>
/// The crash tests' victim. With a run name: saves without end into a data folder, alternating the default file
/// and a named one, and prints each key once its save has returned. With "shop": plays the shop's scripted days
/// (see <see cref="ShopDays"/>). The test kills it at a random moment.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Shopfront.SaveLoop DATA-FOLDER RUN-NAME");
            return 2;
        }

        Log.EchoToStandardError = false;
        if (args[1] == "shop")
        {
            ShopDays.Play(args[0]);
            return 0;
        }

        using var store = new SaveStore(args[0]);
        var output = Console.Out;
        for (int i = 0; ; i++)
        {
            string key = args[1] + "k" + i.ToString(CultureInfo.InvariantCulture);
            store.Save(key, i, i % 2 == 0 ? null : "shelfSlot.qsv");
            output.WriteLine(key);
            output.Flush();
        }
    }
}
