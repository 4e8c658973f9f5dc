/*
 * Pins down rules of the scene engine: lifecycle hooks, node transforms, template copies, polygon
 * outlines, particle effects and audio voices. Each test builds on the root that Studio.Open
 * returns and advances time with Host.Current.Step or Studio.Run. Probe writes its name and each
 * hook to the shared _events list, so an order of calls can be compared as a list of strings, and
 * its Job lets a test change the tree in the middle of a step.
 */
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Engine.Scenes;

public sealed class SceneTests
{
    private readonly Node _root = Studio.Open();
    private readonly List<string> _events = [];

    [Fact]
    public void HooksRunInOrderAndOnlyWhileActive()
    {
        var parent = _root.AddChild("Parent", active: false);
        var probe = parent.AddChild("Child").Add(new Probe("a", _events));
        Host.Current.Step();
        Assert.Empty(_events);

        parent.SetActive(true);
        // Activation brings the create hook at once, while the start hook waits for the next step.
        Assert.Equal(["a create"], _events);

        Host.Current.Step();
        parent.SetActive(false);
        Host.Current.Step();
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        parent.Destroy();
        // Destroy does not take effect at once. The probe is still live here and gets one more
        // step before its destroy hook runs. Switching it off and on again adds no second create
        // or start.
        Assert.NotNull(probe.Live());

        Host.Current.Step();
        Host.Current.Step();
        Assert.Equal(["a create", "a start", "a step", "a step", "a destroy"], _events);
        Assert.Null(probe.Live());
        Assert.Empty(_root.Children);
    }

    [Fact]
    public void ADestroyedNodeCannotBePutBackInTheTree()
    {
        var wreck = _root.AddChild("Wreck");
        wreck.Destroy();
        Host.Current.Step();

        // Putting back a destroyed node must be ignored without an exception.
        wreck.SetParent(_root);

        Assert.Empty(_root.Children);
    }

    [Fact]
    public void WhatIsMadeInMidStepStartsInThatStepAndStepsInTheNext()
    {
        var maker = _root.Add(new Probe("maker", _events));
        // Added second, yet it steps ahead of the maker because its StepsFirst is true.
        _root.Add(new Probe("core", _events, first: true));
        Host.Current.Step();
        _events.Clear();

        maker.Job = () => _root.AddChild("New").Add(new Probe("new", _events));
        Host.Current.Step();
        Assert.Equal(["core step", "maker step", "new create", "new start"], _events);
    }

    [Fact]
    public void ReparentingKeepsThePoseEvenOutOfAMirroredParent()
    {
        var parent = _root.AddChild("Parent", 100, 50);
        parent.LocalScale = new Vector3(-2, 2, 2);
        parent.EulerAngles = new Vector3(10, 20, 30);
        var child = parent.AddChild("Child", 5, 1);
        child.LocalEulerAngles = new Vector3(0, 0, 40);
        // The parent is mirrored, scaled and turned, so a new parent changes every part of the
        // child's local pose. A point off all three axes shows an error in any of them.
        var tip = child.ToWorld(new Vector3(3, 4, 5));

        child.SetParent(null);

        AssertNear(tip, child.ToWorld(new Vector3(3, 4, 5)));
    }

    [Fact]
    public void EulerAnglesComposeAsYawPitchRollAndReadBackAsSet()
    {
        var node = _root.AddChild("Node");
        node.EulerAngles = new Vector3(-30, 90, 0);
        AssertNear(Angles.Direction(30), node.Forward);
        Assert.Equal(new Vector3(-30, 90, 0), node.EulerAngles);

        // Angles read back as they were set until the node is rotated. After that they come back
        // between 0 and 360, so -30 reads as 330 and -10 as 350.
        node.Rotate(0, 0, -10);
        AssertNear(new Vector3(330, 90, 350), node.EulerAngles);
    }

    [Fact]
    public void ACopyOfAPlacedObjectIsFreshAndStandsWhereItDoes()
    {
        var template = Template.Of("Thing", root => root.Add(new SpriteRenderer()));
        var placed = template.Instantiate(_root.AddChild("Shelf", 10), new Vector3(5, 0, 0));
        placed.SortingOrder = 9;

        // The shelf stands at 10 and the object 5 further on, so the copy must stand at 15 in the
        // world although it has no parent. Its sorting order is the template's 0, not the 9 set on
        // the placed one.
        var copy = placed.Duplicate();

        Assert.Equal((new Vector3(15, 0, 0), 0, null), (copy.Position, copy.SortingOrder, copy.Node.Parent));
    }

    // A U standing on a node that is moved and doubled: local (15, 10) is the notch's floor, which belongs to the notch.
    [Theory]
    [InlineData(5, 15, true)]
    [InlineData(15, 15, false)]
    [InlineData(15, 10, false)]
    [InlineData(15, 9.9f, true)]
    [InlineData(15, 0, true)]
    [InlineData(35, 5, false)]
    [InlineData(-5, 5, false)]
    public void AnOutlineHoldsAPointByTheEvenOddRule(float x, float y, bool inside)
    {
        var node = _root.AddChild("Block", 100, 50);
        node.LocalScale = new Vector3(2, 2, 1);
        var outline = node.Add(new PolygonCollider(new(0, 0), new(30, 0), new(30, 20), new(20, 20), new(20, 10), new(10, 10), new(10, 20), new(0, 20)));
        var empty = node.Add(new PolygonCollider());
        // The rows give local coordinates: (15, 10) is doubled and moved to (130, 70) in the
        // world.
        var point = node.ToWorld(new Vector3(x, y, 0)).XY();

        Assert.Equal((inside, false), (outline.Contains(point), empty.Contains(point)));
    }

    [Fact]
    public void AStoppedEffectLivesOnUntilItsLastParticleDiesAndAPausedOneWaits()
    {
        var style = new ParticleStyle { Sprite = Sprite.White, Loop = true, Rate = 60, Lifetime = 1 };
        // This effect emits nothing itself, so only its child's particles can keep it alive. Stop,
        // Pause and Resume must therefore reach the child as well.
        var effect = _root.AddChild("Effect").Add(new ParticleEffect(style with { Rate = 0 }));
        effect.Node.AddChild("Child").Add(new ParticleEffect(style));
        Studio.Run(0.5f);

        effect.Stop();
        effect.Pause();
        // Three seconds are well past the lifetime of 1, so particles can be left only if the
        // pause holds their age. After the resume, 1.1 seconds are enough for the last to die.
        Studio.Run(3);
        Assert.Equal((false, true), (effect.IsPlaying, effect.IsAlive));

        effect.Resume();
        Studio.Run(1.1f);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void AFullMixerDropsTheOldestEffectAndAOneShotOutlivesItsObject()
    {
        var clip = new AudioClip("Clip", 5, () => []);
        var loop = _root.Add(new AudioSource(clip) { Loop = true });
        loop.Play();
        // Together with the loop this is one voice more than the mixer holds. The first one-shot
        // must give way, and not the loop, although the loop is older.
        var sources = Enumerable.Range(0, Mixer.MaxVoices).Select(_ => _root.Add(new AudioSource(clip))).ToList();
        sources.ForEach(source => source.Play());
        Assert.Equal((true, false, true), (loop.IsPlaying, sources[0].IsPlaying, sources[1].IsPlaying));

        _root.Destroy();
        Host.Current.Step();
        // A loop ends with its object, while a one-shot plays on.
        Assert.Equal((false, true), (loop.IsPlaying, sources[1].IsPlaying));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private sealed class Probe(string name, List<string> events, bool first = false) : Behaviour
    {
        public Action? Job { get; set; }

        protected override bool StepsFirst => first;

        protected override void OnCreate() => events.Add($"{name} create");

        protected override void OnStart() => events.Add($"{name} start");

        protected override void OnDestroy() => events.Add($"{name} destroy");

        protected override void Step()
        {
            events.Add($"{name} step");
            Job?.Invoke();
        }
    }
}
