/// <param name="Ecpm">The service's estimate of what the showing pays.</param>
public sealed record AdNetwork(string Name, string Ecpm, string UnitId);
