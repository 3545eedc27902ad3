namespace Ziriv.Game.Progression;

/// <summary>One day of the calendar: what it gives, drawn large when it is one thing and small beside a bike or a case. Touching any day claims today's.</summary>
public sealed class DailyBonusButton : Button
{
    public DailyBonusController dailyBonusController = null!;
    public LocalizedLabel dayText = null!;
    public TextLabel rewardText = null!;

    /// <summary>Large when the currency is the day's only picture, small beside another.</summary>
    public SceneObject currencySoftMax = null!, currencySoftMin = null!, currencyHardMax = null!, currencyHardMin = null!;

    public SceneObject boxNormal = null!, boxPremium = null!;
    public SpriteRenderer carSprite = null!;
    public SceneObject currentDayIndicator = null!;

    /// <summary>The names of the currencies, placed for each layout of the pictures.</summary>
    public SceneObject descSoftMax = null!, descSoftTop = null!, descSoftBot = null!, descHardMax = null!, descHardBot = null!;

    public SceneObject tick = null!;

    /// <summary>The calendar's current day, counted from 1.</summary>
    public int _day;

    public void Init(int day, bool changeTitle, DailyBonusReward reward, bool isClaimed = false)
    {
        if (changeTitle)
        {
            dayText.Refresh("dailyRewards_day", reward.day);
        }

        foreach (var shown in new[] { currencySoftMax, currencySoftMin, currencyHardMax, currencyHardMin, boxNormal, boxPremium, carSprite.Owner, descSoftMax, descSoftTop, descSoftBot, descHardMax, descHardBot })
        {
            shown.SetActive(false);
        }

        _day = day + 1;
        var layout = 0;
        if (reward.car_id >= 0)
        {
            carSprite.Sprite = TSV.Instance.GetMotorcycles_tsv(reward.car_id)?.icon;
            carSprite.Owner.SetActive(true);
            layout = 4;
        }

        if (reward.box_id is 1 or 2)
        {
            var box = reward.box_id == 1 ? boxNormal : boxPremium;
            box.SetActive(true);
            box.LocalScale = new Vector3(layout > 0 ? 0.6f : 1); // Beside a bike the case is drawn smaller, in front of it.
            box.LocalX = layout > 0 ? 55 : 0;
            layout += 4;
        }

        var anotherVisual = reward.box_id is 1 or 2 || reward.car_id >= 0;
        var (softAdded, hardAdded) = (false, false);
        if (reward.hard > 0)
        {
            (anotherVisual ? currencyHardMin : currencyHardMax).SetActive(true);
            (layout, hardAdded) = (layout + 2, true);
            if (reward.soft > 0)
            {
                currencySoftMin.SetActive(true);
                (layout, softAdded) = (layout + 1, true);
            }
        }
        else if (reward.soft > 0)
        {
            (anotherVisual ? currencySoftMin : currencySoftMax).SetActive(true);
            (layout, softAdded) = (layout + 1, true);
        }

        rewardText.Text = reward.ToString();
        if (reward.car_id >= 0)
        {
            rewardText.Owner.LocalX = 0;
        }

        rewardText.FontSize = reward.car_id >= 0 ? 24 : rewardText.Text.Contains('\n') ? 29 : rewardText.Text.Length >= 6 ? 32 : 45;
        var caption = layout switch
        {
            3 => descHardBot,
            2 => descHardMax,
            0 or 1 => descSoftMax,
            _ => hardAdded ? descHardBot : softAdded ? descSoftBot : null,
        };
        caption?.SetActive(true);
        if (layout == 3)
        {
            // The coins' name heads the cell's two figures, and the gems' name ends them.
            descSoftTop.SetActive(true);
        }

        currentDayIndicator.SetActive(reward.day == _day);
        tick.SetActive(isClaimed);
    }
}
