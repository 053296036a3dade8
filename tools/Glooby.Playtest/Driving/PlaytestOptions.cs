namespace Glooby.Playtest.Driving;

public sealed record PlaytestOptions(int Seed, bool Window, string? ShotsFolder, float Minutes = 1f);
