namespace Tarvold.Client;

/// <summary>What a hex shows. The first three are cities, by their owner's side.</summary>
public enum StatusHexa { me, ally, enemy, empty, allyBase, resources, allyResource, terrorCamp, wonder, gate }
