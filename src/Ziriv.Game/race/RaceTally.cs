namespace Ziriv.Game.Race;

/// <summary>
/// What one race has counted: distance, score, speeding and wrong-way runs, near misses, the one-wheel figures, crashes
/// and the van's money. The race controller starts a new one with each race and advances it with its own step; the
/// HUD, the modes, the missions and the bill read it. Between races the last one stays readable.
/// </summary>
public sealed class RaceTally
{
    /// <summary>Speed and wrong-way scoring begin above this, in km/h.</summary>
    public const float ScoringSpeed = 60;

    /// <summary>A speeding run begins above this, in km/h.</summary>
    public const float SpeedingSpeed = 100;

    public static RaceTally Current { get; private set; } = new();

    /// <summary>Whole metres from the start line.</summary>
    public float DistanceTravelled { get; set; }

    /// <summary>The distance banked when the start line was last moved.</summary>
    public float PrevDistanceTravelled { get; set; }

    public float Score { get; set; }

    public bool Over100 { get; set; }

    public float Over100TimeCurr { get; set; }

    public float Over100Time { get; set; }

    public bool OppositeDirection { get; set; }

    public float OppositeDirectionTimeCurr { get; set; }

    public float OppositeDirectionTime { get; set; }

    /// <summary>Against the traffic, in world units as the rules have always counted it.</summary>
    public float WrongWayDistance { get; set; }

    public int NearMisses { get; set; }

    public int NearMissesOver130 { get; set; }

    public int NearMissesOver170 { get; set; }

    public int NearMissesOver205 { get; set; }

    /// <summary>Metres of finished one-wheel runs.</summary>
    public float OneWheelDistance { get; set; }

    public float OneWheelSpeedingTime { get; set; }

    public float OneWheelWrongWayTime { get; set; }

    public int OneWheelNearMisses { get; set; }

    public int OneWheelNearMissScore { get; set; }

    public int Crashes { get; set; }

    public int CrashesBarrier { get; set; }

    public int CrashesTrafficCar { get; set; }

    public int CrashesAICar { get; set; }

    /// <summary>The cash van's money, credited when the race closes.</summary>
    public float VanMoney { get; set; }

    public static RaceTally Begin() => Current = new RaceTally();

    /// <summary>One step of scoring: speed, a speeding run and a wrong-way run. A run opens on the first step that meets its condition and counts from the next.</summary>
    public void Step(Riding riding, ScoreRates rates, float dt)
    {
        var (speed, table) = (riding.Speed, rates.Table);
        var speedFactor = riding.OnOneWheel ? rates.OneWheelSpeeding : rates.Speeding;
        Score += speed > ScoringSpeed ? MathF.Pow(speed / table.SpeedScoreY, table.SpeedScoreZ) * table.SpeedScoreX * speedFactor * dt : 0;
        if (Over100 && speed > SpeedingSpeed)
        {
            Over100TimeCurr += dt;
            (OneWheelSpeedingTime, Over100Time) = riding.OnOneWheel ? (OneWheelSpeedingTime + dt, Over100Time) : (OneWheelSpeedingTime, Over100Time + dt);
            Score += MathF.Pow(speed / table.SpeedingX, table.SpeedingE) * speedFactor * dt;
        }
        else
        {
            (Over100, Over100TimeCurr) = (!Over100 && speed > SpeedingSpeed, 0);
        }

        if (OppositeDirection && riding.WrongSide && speed > ScoringSpeed)
        {
            OppositeDirectionTimeCurr += dt;
            if (riding.OnOneWheel)
            {
                OneWheelWrongWayTime += dt;
            }
            else
            {
                OppositeDirectionTime += dt;
                WrongWayDistance += dt * speed * Global.meter;
            }

            Score += MathF.Pow(speed, table.WrongWayR) / table.WrongWayT * (riding.OnOneWheel ? rates.OneWheelWrongWay : rates.WrongWay) * dt;
        }
        else
        {
            (OppositeDirection, OppositeDirectionTimeCurr) = (!OppositeDirection && riding.WrongSide, 0);
        }
    }

    /// <summary>Distances are whole metres, rounded half to even, on top of what was banked before the start line moved.</summary>
    public void MeasureDistance(float bikeX, float startX) => DistanceTravelled = PrevDistanceTravelled + MathF.Round((bikeX - startX) / Global.meter);

    public void CountNearMiss(float speed, bool onOneWheel)
    {
        NearMisses++;
        NearMissesOver130 += speed >= 130 ? 1 : 0;
        NearMissesOver170 += speed >= 170 ? 1 : 0;
        NearMissesOver205 += speed >= 205 ? 1 : 0;
        OneWheelNearMisses += onOneWheel ? 1 : 0;
    }

    /// <summary>A near miss's points go to the score; on one wheel they are also kept apart.</summary>
    public void AddNearMissScore(int points, bool onOneWheel)
    {
        Score += points;
        OneWheelNearMissScore += onOneWheel ? points : 0;
    }

    /// <summary>How the bike rides in one step. <see cref="WrongSide"/> is false where wrong-way scoring does not exist.</summary>
    public readonly record struct Riding(float Speed, bool OnOneWheel, bool WrongSide);

    /// <summary>The play mode's scoring row and the factors of the bike and of the one-wheel run.</summary>
    /// <summary>The seven constants of the speed, speeding and wrong-way scores.</summary>
    public readonly record struct ScoreConstants(int SpeedScoreX, int SpeedScoreY, int SpeedScoreZ, int SpeedingX, int SpeedingE, int WrongWayR, int WrongWayT);

    public readonly record struct ScoreRates(ScoreConstants Table, float Speeding, float WrongWay, float OneWheelSpeeding, float OneWheelWrongWay);
}
