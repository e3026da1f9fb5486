using System.Text.Json.Nodes;
using Glamoria.Platform.Hosting;

namespace Glamoria.Platform.Tests.Hosting;

/// <summary>Stands in for a game manager that shows its public fields in the dump.</summary>
public sealed class LookStandIn : Component, IDumpContributor
{
    public int characterNumber = 4;

    public string hairName = "Curls";

    public string? nothing;

    public bool isDressed = true;

    public float ratio = 0.1f;

    public DayOfWeek day = DayOfWeek.Friday;

    public List<string> steps = ["wash", "cut"];

    string IDumpContributor.Name => "look";

    public JsonNode? Describe() => DumpValues.PublicFields(this);
}
