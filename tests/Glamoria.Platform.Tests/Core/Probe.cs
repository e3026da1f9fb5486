/*
 * Gives tests a component whose behaviour they supply from outside, through callbacks, and whose
 * fields cover the kinds of reference a copy must handle. It also counts calls to Tick and keeps
 * trigger messages in the order they arrive.
 */
using Glamoria.Platform.Physics;

namespace Glamoria.Platform.Tests.Core;

/// <summary>A component tests configure with callbacks and fields.</summary>
internal sealed class Probe : Component, ITriggerHandler
{
    public string Value = "";

    public SceneObject? Link;

    public Probe? Peer;

    public List<SceneObject> Links = [];

    public SceneObject[] Markers = [];

    public Pair Nested = new();

    public Action<string>? OnCreated;

    public Action? OnFrameAction;

    public int Calls;

    public List<string> Triggers = [];

    /// <summary>
    /// Passes Value as it stands at creation, which lets a test see whether its settings were
    /// applied in time.
    /// </summary>
    protected override void OnCreate() => OnCreated?.Invoke(Value);

    protected override void OnFrame() => OnFrameAction?.Invoke();

    public void Tick() => Calls++;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Delayed calls name an operation of the instance.")]
    public void Fail() => throw new InvalidOperationException("delayed failure");

    /// <summary>
    /// The entry ends in the other area's name, such as "enter hair" for the object named hair.
    /// </summary>
    public void OnTriggerEnter(TriggerArea other) => Triggers.Add("enter " + other.Name);

    public void OnTriggerStay(TriggerArea other) => Triggers.Add("stay " + other.Name);

    public void OnTriggerLeave(TriggerArea other) => Triggers.Add("leave " + other.Name);
}
