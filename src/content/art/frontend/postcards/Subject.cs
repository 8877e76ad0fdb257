namespace IronSaddle.Content;

/// <summary>What a level is mostly about, which is what its picture shows on the road.</summary>
public enum Subject
{
    Rival,
    TwoRivals,
    Coins,
    CoinsInTraffic,
    CoinsAmongHurdles,
    Hurdles,
    Traffic,
    Ramp,
    Gangsters,
    Jeep,
    Crossroads,
    Mines,
    Wrecks,
    Helicopter,
    AirStrike,
}
