/*
 * Plays each leg of MenuTour and puts "menu-" before its names.
 */
namespace Brantovar.Playtest.Shots;

/// <summary>Every menu and dialog.</summary>
internal sealed class MenuGallery : IGallery
{
    public IEnumerable<string> Views() => MenuTour.Legs.Values.SelectMany(leg => leg()).Select(view => $"menu-{view}");
}
