/*
 * Keeps the hit points behind the setter of current, which holds them between 0 and max and raises
 * onChange; Damage adds the recovery window and onDamage on top.
 */
namespace FENWIX.Skiplane;

/// <summary>Hit points, with a short window after each hit in which further damage is ignored.</summary>
public class Health : Component
{
    public int initial = 3;
    public int max = 3;
    public float coolDown = 1;
    public readonly SceneEvent onChange = new();
    public readonly SceneEvent onDamage = new();

    int m_currentHealth;
    float m_lastDamageTime;

    public int current
    {
        get => m_currentHealth;
        private set
        {
            if (value == m_currentHealth)
                return;
            m_currentHealth = Math.Clamp(value, 0, max);
            onChange.Raise();
        }
    }

    public bool isEmpty => current == 0;

    public bool recovering => Time.Now < m_lastDamageTime + coolDown;

    public void Set(int amount) => current = amount;

    public void Increase(int amount) => current += amount;

    public void Damage(int amount)
    {
        if (recovering)
            return;
        // The sign of amount does not matter, and a hit of 3 on 1 point leaves 0. Listeners to
        // onDamage run last, so they see the reduced health.
        current -= Math.Abs(amount);
        m_lastDamageTime = Time.Now;
        onDamage.Raise();
    }

    public void Reset() => current = initial;

    protected override void OnCreate() => Reset();
}
