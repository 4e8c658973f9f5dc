using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Objects;

public sealed class AnimationTests
{
    private static readonly Sprite[] Frames = [.. Enumerable.Range(1, 3).Select(size => Sprite.White.Scaled(size))];

    private readonly Node _root = Studio.Open();

    public AnimationTests() => GameCore.GamePaused = false;

    [Theory]
    [InlineData(AnimationType.Forward, "01222", 3)]
    [InlineData(AnimationType.Backward, "21000", -1)]
    [InlineData(AnimationType.Loop, "01201", 2)]
    [InlineData(AnimationType.Pause, "00000", 0)]
    public void FramesFollowOneAnotherByKind(AnimationType type, string shown, int lastIndex)
    {
        var animation = Make(type);
        animation.Play();

        foreach (char frame in shown)
        {
            Assert.Same(Frames[frame - '0'], animation.SpriteRenderer.Sprite);
            Studio.Run(0.25f);
        }

        Assert.Equal(lastIndex, animation.GetSpriteIndex());
        Assert.Equal(type is AnimationType.Forward or AnimationType.Backward, animation.Done);
    }

    [Fact]
    public void OnlyALoopStartsByItselfAndThePauseHoldsIt()
    {
        var (loop, once) = (Make(AnimationType.Loop), Make(AnimationType.Forward));
        Studio.Run(0.25f);

        GameCore.GamePaused = true;
        Studio.Run(0.25f);
        GameCore.GamePaused = false;

        Assert.Equal((1, 0), (loop.GetSpriteIndex(), once.GetSpriteIndex()));
    }

    private AnimationController Make(AnimationType type) =>
        _root.Add(new AnimationController
        {
            SpriteRenderer = _root.Add(new SpriteRenderer()),
            Sprites = Frames,
            Delay = 0.24f,
            AnimationType = type,
        });
}
