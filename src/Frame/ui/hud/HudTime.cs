using Engine;

namespace Game;

/// <summary>The HUD clock: seconds shown as minutes and seconds (65.7 shows 01:05).</summary>
public class HudTime : MB
{
    public Text? txt;

    public void Data(float data)
    {
        if (Alive(txt)) txt.text = A.TimeStr(data);
    }
}
