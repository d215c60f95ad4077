/*
 * Runs the bakery and returns 0 on success, 2 for wrong arguments, and 1 if all failures are
 * BakeExceptions, printed one per line; others go unhandled.
 */
using Pitch.Bake;

if (args is not [string repository, string output])
{
    Console.Error.WriteLine("usage: Bake REPOSITORY OUTPUT");
    return 2;
}

try
{
    new Bakery(repository, output).BakeWhatChanged();
    return 0;
}
catch (AggregateException failures) when (failures.Flatten().InnerExceptions.All(failure => failure is BakeException))
{
    foreach (var failure in failures.Flatten().InnerExceptions)
        Console.Error.WriteLine(failure.Message);
    return 1;
}
