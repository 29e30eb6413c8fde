namespace Fuzz;

/// <summary>What a run of one target came to.</summary>
public sealed record FuzzResult(string Target, int Inputs, int Accepted, int Refused, int Crashes, IReadOnlyList<string> Samples)
{
    public override string ToString() =>
        Target + ": " + Inputs + " inputs, " + Accepted + " accepted, " + Refused + " refused as documented, " + Crashes + " crashes";
}

/// <summary>Runs a target on mutated inputs and keeps the first few distinct crashes with the input that made each.</summary>
public static class FuzzRunner
{
    private const int KeptSamples = 5;

    public static FuzzResult Run(FuzzTarget target, int inputs, int seed)
    {
        var mutator = new Mutator(seed, target.Seeds, target.Tokens);
        int accepted = 0, refused = 0, crashes = 0;
        var samples = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < inputs; i++)
        {
            // The seeds themselves go first: a target that refuses its own seeds is wrongly set up.
            var input = i < target.Seeds.Count ? target.Seeds[i] : mutator.Next();
            try
            {
                target.Run(input);
                accepted++;
            }
            catch (Exception e) when (target.IsDocumented(e))
            {
                refused++;
            }
            catch (Exception e)
            {
                crashes++;
                var where = e.GetType().Name + " at " + (e.StackTrace?.Split('\n').FirstOrDefault()?.Trim() ?? "?");
                if (samples.Count < KeptSamples && seen.Add(where))
                    samples.Add(where + ": " + e.Message + "\n  input: " + Mutator.Describe(input));
            }
        }
        return new FuzzResult(target.Name, inputs, accepted, refused, crashes, samples);
    }
}
