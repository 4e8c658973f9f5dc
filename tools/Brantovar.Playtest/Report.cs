using System.Text.Json;

namespace Brantovar.Playtest;

/// <summary>The tool's results: one JSON object a line on standard output.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static void Line<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Options));
}
