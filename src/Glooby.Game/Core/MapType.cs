namespace Glooby.Game.Core;

/// <summary>The towns of the hub. The value names are written in tables and save keys.</summary>
public enum MapType { None = -1, Darorazada = 0, Egypt = 1, Snow = 2, Space = 3, Water = 4, Medieval = 5 }
