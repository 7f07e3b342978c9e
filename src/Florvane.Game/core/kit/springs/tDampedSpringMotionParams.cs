namespace Florvane.Game;

/// <summary>One step of a damped spring, as four coefficients.</summary>
public readonly record struct tDampedSpringMotionParams(float m_posPosCoef, float m_posVelCoef, float m_velPosCoef, float m_velVelCoef);
