namespace I;

/// <summary>The kinds of building. Industry has b_ for its base, p_ for producers, f_ for factories.</summary>
public enum BuildingTypes
{
    ironmine = 900, goldmine, oilwell, headquarter, barrack, palace, commanderHQ, intelligence, shelter, garrison,
    hospital, armored, repair, institute, dropzone, airport, aircraft, launcher, ironmine1, ironmine2, goldmine1,
    goldmine2, oilwell1, oilwell2, b_bank, b_research, b_warehouse, b_logistic, p_plantation, p_ranch,
    p_sandcollector, p_lumbermill, p_coal, p_copper, p_aluminium, p_lithium, p_uranium = 950, f_vehicle = 936,
    f_drinks, f_electronics, f_homegoods, f_textile, f_carpenter, f_petrochemical, f_food, f_smelter, f_jewelery,
    f_santrifuge, f_thermal, f_solar, f_nuclear, Undefined = 999,
}

/// <summary>The kinds of timed job: iylesiyor is healing, build2 the second builder.</summary>
public enum completeType
{
    soldier = 20, research, build, repair, iylesiyor, build2, armored, aircraft, launcher, all, industry, agent,
    qualityResearch,
}

/// <summary>How a city stands by its durability; a fired city is burning.</summary>
public enum TownStatus { Undefined = -1, Good, Damage, Fired }
