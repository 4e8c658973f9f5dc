namespace Brantovar.Playtest.Shots;

/// <summary>A series of pictures for the <c>shots</c> verb, which finds every gallery in this assembly by itself.</summary>
public interface IGallery
{
    /// <summary>Sets up each view in turn in the current host, and yields its file name when it is ready to be drawn.</summary>
    IEnumerable<string> Views();
}
