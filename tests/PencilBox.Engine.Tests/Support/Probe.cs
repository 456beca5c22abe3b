using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Tests.Support;

/// <summary>Writes its life-cycle calls into a shared list, tagged, so tests see the order across objects.</summary>
internal sealed class Probe(List<string> calls, string tag) : Component
{
    public string? SeenAtWake { get; private set; }

    public string? Field { get; set; }

    protected internal override void Awake()
    {
        SeenAtWake = Field;
        calls.Add(tag + ".awake");
    }

    protected internal override void Start() => calls.Add(tag + ".start");

    protected internal override void OnDestroy() => calls.Add(tag + ".destroy");
}
