namespace I;

/// <summary>The terrain theme of a map.</summary>
public enum MapGround { Standart, Snow, Desert, Green }

/// <summary>The kinds of bookmark. Those after Enemy, up to AllEnemy, are the alliance's.</summary>
public enum FavTypes
{
    Favorite, Friend, Enemy, Battle, Resource, Ally, Attention, Private, Grove, AllFriend, AllEnemy, MyCity,
}

/// <summary>Who holds a gate, as the player sees it.</summary>
public enum GateStates { mine, enemy, empty }
