namespace Brantovar.Content.LevelData.Scenery;

/// <summary>The low cloud that creeps along the horizon on an overcast day.</summary>
internal static class CloudBank
{
    private const float Width = 900;
    private const int Wisps = 26;

    private static readonly Sprite Tile = Sprite.Paint(new Rect(0, -30, Width, 110), 0.5f, canvas =>
    {
        var random = new Random(4);
        for (int i = 0; i < Wisps; i++)
        {
            var size = new Vector2(random.Between(50, 140), random.Between(6, 15));
            var at = new Vector2(random.Between(0, Width), random.Between(-10, 55));

            // Drawn a tile to either side as well, so that the seam does not show.
            foreach (float shift in (float[])[-Width, 0, Width])
            {
                SkyPainter.Streak(canvas, at + new Vector2(shift, 0), size, Color.White.WithAlpha(0.32f));
            }
        }
    });

    public static void AddCloudBank(this Node layer, Hour hour, float length)
    {
        var bank = layer.AddSprite(Tile, DrawOrder.MiddleBackdrop - 1);
        (bank.Color, bank.Repeat) = (hour.Horizon, (int)(length / Width));
        bank.Node.Add(new CloudWall { Speed = 7, RemoveAt = -Width, RespawnAt = 0 });
    }
}
