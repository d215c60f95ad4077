/*
 * Runs the verb named by the first argument on the rest, and exits with 0 if it answers true, 1 if
 * false, and 2 with the usage if it throws UsageException.
 */
using Pitch.Playtest;

Verb[] verbs =
[
    new("gallery", "DIR [NAME-FILTER] [--size WxH]", GalleryVerb.Run),
    new("bench", "[NAME-FILTER]", BenchVerb.Run),
    new("levels", LevelsVerb.Arguments, LevelsVerb.Run),
    new("kills", "[COUNT]", KillsVerb.Run),
    new("matches", "[COUNT [ARENA]]", MatchesVerb.Run),
    new("soak", "HOURS SEED", SoakVerb.Run),
];

try
{
    // Without arguments the name sought is null, which matches no verb, so args[1..] below always
    // has a first argument to drop.
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException();
    return verb.Run(args[1..]) ? 0 : 1;
}
catch (UsageException)
{
    foreach (var verb in verbs)
        Console.Error.WriteLine($"Playtest {verb.Name} {verb.Arguments}");
    return 2;
}
