/*
 * Sets off two explosions of each kind at once, checks that they emit particles and die out, and
 * then does it all again. The second round must find the same number of children under the
 * controller, which shows that finished bursts are taken up again instead of new ones being added.
 */
using Brantovar.Content.Objects;
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Objects;

public sealed class ExplosionTests
{
    private readonly ExplosionController _explosions = Studio.Open().Add(new ExplosionController { Explosions = Explosions.Templates });

    public ExplosionTests() => GameCore.GamePaused = false;

    [Fact]
    public void EveryKindBurstsDiesOutAndIsUsedAgain()
    {
        // Count is a member of the enum but not a kind that can burst.
        var kinds = Enum.GetValues<ExplosionType>().Except([ExplosionType.Count]).ToList();
        for (int round = 0; round < 2; round++)
        {
            foreach (var kind in kinds.Concat(kinds))
            {
                _explosions.InitExplosion(kind, Vector3.Zero, ExplosionController.Upright);
            }

            Studio.Run(0.1f);
            Assert.Equal(2 * kinds.Count, _explosions.Node.Children.Count);
            Assert.All(_explosions.Node.Children, burst =>
                Assert.Contains(burst.FindAll<ParticleEffect>(), layer => layer.ParticleCount > 0));

            Studio.Run(10);
            Assert.DoesNotContain(_explosions.Node.Children, burst => burst.ActiveSelf);
        }
    }
}
