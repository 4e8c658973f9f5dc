namespace Brantovar.Playtest.RandomPlay;

/// <summary>The game is in a state that it must never be in.</summary>
public sealed class GameFaultException(string message) : Exception(message);
