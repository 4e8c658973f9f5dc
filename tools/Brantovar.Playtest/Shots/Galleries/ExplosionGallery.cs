using Brantovar.Content.Kit;
using Brantovar.Content.Objects;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>Every explosion at game size, in mid-burst and then later, and the lasting effects.</summary>
internal sealed class ExplosionGallery : IGallery
{
    private const int Columns = 6;

    /// <summary>How long the big blasts have burnt in the first view.</summary>
    private const float BurstAge = 0.3f;

    /// <summary>Hits, puffs and splashes are over in a fraction of a second, so they are started later to be seen at their height.</summary>
    private const float FlickerAge = 0.1f;

    private static readonly Vector2 Cell = new(154, 130);

    private static readonly ExplosionType[] Flickers =
    [
        ExplosionType.Small, ExplosionType.SmallDirt, ExplosionType.MM30, ExplosionType.MiniRocket, ExplosionType.Bird,
        ExplosionType.AAExplosion, ExplosionType.LightSmoke,
    ];

    public IEnumerable<string> Views()
    {
        var root = Studio.OpenUnderSky();
        var kinds = Enum.GetValues<ExplosionType>().Except([ExplosionType.Nuke, ExplosionType.Count]).ToList();
        List<Node> late = [];
        foreach (var (index, kind) in kinds.Index())
        {
            var effect = AddCell(root, index, Caption(kind));
            if (Flickers.Contains(kind))
            {
                effect.SetActive(false);
                late.Add(effect);
            }

            effect.AddExplosion(kind);
        }

        var lasting = AddCell(root, kinds.Count, "Lasting effects");
        lasting.AddBurning(22, x: -45).SetActive(true);
        lasting.AddDamageSmoke(14, x: -10).SetActive(true);
        lasting.AddDust(14, x: 20);
        lasting.AddSplash(14, x: 50);
        Studio.Run(BurstAge - FlickerAge);
        late.ForEach(effect => effect.SetActive(true));
        foreach (var (name, seconds) in new[] { ("burst", FlickerAge), ("fire", 0.35f), ("smoke", 0.8f) })
        {
            Studio.Run(seconds);
            yield return $"explosions-{name}";
        }
    }

    /// <summary>A kind's name in words: "RocketExplosion_1" reads "Rocket Explosion 1".</summary>
    private static string Caption(ExplosionType kind)
    {
        string name = kind.ToString().Replace("Explosion", "Explo").Replace("Explo", "Explosion").Replace('_', ' ');
        return string.Concat(name.Select((letter, i) => StartsAWord(name, i) ? $" {letter}" : $"{letter}"));
    }

    /// <summary>A capital after a small letter, or the last capital of an initialism: the E of "AAExplosion".</summary>
    private static bool StartsAWord(string name, int i) =>
        i > 0 && char.IsUpper(name[i]) && (char.IsLower(name[i - 1]) || (i + 1 < name.Length && char.IsLower(name[i + 1]) && char.IsUpper(name[i - 1])));

    private static Node AddCell(Node root, int index, string caption)
    {
        var cell = root.AddChild(caption, ((index % Columns) - 2.5f) * Cell.X, ((1 - (index / Columns)) * Cell.Y) + 22);
        var floor = new Sprite(Sprite.White.Texture, new Rect(-Cell.X / 2, -22, Cell.X, 18));
        cell.AddSprite(floor, DrawOrder.Ground).Color = Color.Hex(0x434a5e);
        cell.AddChild("Caption", y: -14)
            .Add(new Label { Font = Fonts.Heading, FontSize = 10, Text = caption, SortingOrder = DrawOrder.Markers });
        return cell.AddChild("Effect");
    }
}
