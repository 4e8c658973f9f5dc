/*
 * Plays three-frame animations forward, backward, looping and paused, and checks the frame shown,
 * the index reached, the done flag and the removal of finished objects. Make builds each
 * controller with a delay of 0.24 seconds, and tests mostly advance time by 0.25, so that one such
 * run passes one frame. GameCore.GamePaused is static and shared, so the constructor clears it
 * before each test.
 */
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Objects;

public sealed class AnimationTests
{
    /// <summary>
    /// Three separate sprites, so that a frame can be told by reference.
    /// </summary>
    private static readonly Sprite[] Frames = [.. Enumerable.Range(1, 3).Select(size => Sprite.White.Scaled(size))];

    private readonly Node _root = Studio.Open();

    public AnimationTests() => GameCore.GamePaused = false;

    /// <summary>
    /// Each digit is the frame expected at steps of 0.25 seconds, and the last number is the index
    /// after the final step. Forward keeps showing frame 2 while its index rests at 3, one past the
    /// end; backward rests at -1.
    /// </summary>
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
        // The second one is never played, so it must stay at 0. The loop gains one frame before
        // the pause and none during it.
        var (loop, once) = (Make(AnimationType.Loop), Make(AnimationType.Forward));
        Studio.Run(0.25f);

        GameCore.GamePaused = true;
        Studio.Run(0.25f);
        GameCore.GamePaused = false;

        Assert.Equal((1, 0), (loop.GetSpriteIndex(), once.GetSpriteIndex()));
    }

    [Fact]
    public void AStoppedLoopGoesOnFromTheFrameWhereItStood()
    {
        var loop = Make(AnimationType.Loop);
        Studio.Run(0.25f);
        loop.Stop();
        Studio.Run(0.5f);
        Assert.Equal(1, loop.GetSpriteIndex());

        loop.Play();
        Studio.Run(0.25f);
        Assert.Equal((2, false), (loop.GetSpriteIndex(), loop.Done));
    }

    [Fact]
    public void AFinishedRunRemovesItsObjectOnlyWhileTheGameGoesOn()
    {
        var animation = Make(AnimationType.Backward, _root.AddChild("Wreck"), destroyOnDone: true);
        animation.Play();
        // Stopping ends the run early, so removal is due at once: the 0.1 seconds below are too
        // short for even one frame.
        animation.Stop();

        GameCore.GamePaused = true;
        Studio.Run(0.25f);
        Assert.False(animation.IsDestroyed);

        GameCore.GamePaused = false;
        Studio.Run(0.1f);
        Assert.True(animation.Node.IsDestroyed);
    }

    private AnimationController Make(AnimationType type, Node? on = null, bool destroyOnDone = false) =>
        (on ?? _root).Add(new AnimationController
        {
            SpriteRenderer = (on ?? _root).Add(new SpriteRenderer()),
            Sprites = Frames,
            Delay = 0.24f,
            AnimationType = type,
            DestroyOnDone = destroyOnDone,
        });
}
