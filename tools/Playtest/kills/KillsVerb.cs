/*
 * Tests that saved preferences survive a process being killed at a random moment. Kill runs the
 * rounds: KillOneBuyer starts this program again with --buy, which lands in BuyForever, and kills
 * it; Kill then opens the same folder and checks what was left. The folder is kept between rounds,
 * so the purchases add up and a loss shows as a setback.
 */
namespace Pitch.Playtest;

/// <summary>Keeps killing a process that buys and saves without pause: the file must load and hold whole purchases.</summary>
internal static class KillsVerb
{
    private const int UsualKills = 200;
    private const int Price = 3;
    private const int LongestLifeMilliseconds = 40;

    // The first save starts at once, and this much to write makes it last long enough to be hit.
    private static readonly string Ballast = new('x', 500_000);

    public static bool Run(string[] arguments) => arguments switch
    {
        [] => Kill(UsualKills),
        [var count] when int.TryParse(count, out int kills) => Kill(kills),
        ["--buy", var folder] => BuyForever(folder),
        _ => throw new UsageException(),
    };

    private static bool Kill(int kills)
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        int unreadable = 0, halfPurchases = 0, setbacks = 0, midWrite = 0, bought = 0;
        for (int i = 0; i < kills; i++)
        {
            // Leftover temporary files are counted before the store is opened, so the count shows
            // what the kill left behind.
            KillOneBuyer(folder);
            midWrite += Directory.GetFiles(folder, "*.tmp").Length;

            var complaints = new StringWriter();
            using var store = Prefs.Store = PreferenceStore.Open(folder, complaints);
            unreadable += complaints.ToString().Length > 0 ? 1 : 0;
            // Whole purchases keep spent at three times bought: 7 bought means 21 spent, and 24
            // spent with 7 bought is half a purchase.
            halfPurchases += Prefs.GetInt("spent") != Prefs.GetInt("bought") * Price ? 1 : 0;
            setbacks += Prefs.GetInt("bought") < bought ? 1 : 0;
            bought = Prefs.GetInt("bought");
        }
        Directory.Delete(folder, recursive: true);

        Console.WriteLine($"{kills} kills, {midWrite} of them during a write; {bought} purchases saved");
        Console.WriteLine($"{unreadable} unreadable files, {halfPurchases} half purchases, {setbacks} setbacks");
        // If no purchase was ever saved, the run has proved nothing and fails.
        return bought > 0 && unreadable + halfPurchases + setbacks == 0;
    }

    private static void KillOneBuyer(string folder)
    {
        using var buyer = Self.Start("kills", "--buy", folder);
        // The line "buying" tells that the store is open and the ballast set, so the random wait
        // of 0 to 39 ms falls into the buying.
        buyer.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        buyer.Kill();
        // The store must not be opened while the dying process may still hold its files.
        buyer.WaitForExit();
    }

    private static bool BuyForever(string folder)
    {
        Prefs.Store = PreferenceStore.Open(folder);
        Prefs.SetString("ballast", Ballast);
        Console.WriteLine("buying");
        while (true)
        {
            // Between the two writes the numbers disagree, and the sleep stretches that moment.
            // EndFrame comes after both, when the purchase is whole again.
            Prefs.SetInt("spent", Prefs.GetInt("spent") + Price);
            Thread.Sleep(1);
            Prefs.SetInt("bought", Prefs.GetInt("bought") + 1);
            Prefs.Store.EndFrame();
        }
    }
}
