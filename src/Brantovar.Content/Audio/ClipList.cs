using System.Reflection;

namespace Brantovar.Content.Audio;

/// <summary>Finds the clips of a catalogue class, so that a new one cannot be left off its list.</summary>
internal static class ClipList
{
    public static IReadOnlyList<AudioClip> Of(Type catalogue) =>
    [
        .. catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!),
    ];
}
