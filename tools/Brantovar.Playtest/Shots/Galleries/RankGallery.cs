/*
 * Lays out one badge for each rank up to PilotState.TopLevel on a scaled sheet and yields it as a
 * single view.
 */
using Brantovar.Content.Hud;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>Every rank on one sheet.</summary>
internal sealed class RankGallery : IGallery
{
    public IEnumerable<string> Views()
    {
        var sheet = Canvas.OnScreen(Studio.Open(background: 0x1b2a3d), "Ranks", 0).AddChild("Sheet");
        sheet.LocalScale = new Vector3(0.56f);
        for (int i = 0; i < PilotState.TopLevel; i++)
        {
            // Seven to a row: i = 0 is rank 1 at -1410, 760, and i = 7 starts the next row at 380.
            Ranks.Build(sheet, ((i % 7) - 3) * 470, (2 - (i / 7)) * 380).ShowRank(i + 1);
        }

        yield return "ranks";
    }
}
