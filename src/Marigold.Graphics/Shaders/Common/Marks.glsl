// The picture is kept in eight bits, and its alpha is a note for later passes: from 1 down to Mirror it says how well
// level ground or water reflects, and below Glow how much brighter than white the pixel was.
const float Mirror = MIRROR_MARK;
const float Glow = Mirror - 0.03;

float mirrorIn(float alpha) { return alpha < Glow + 0.01 ? 0.0 : (1.0 - alpha) / (1.0 - Mirror); }

float glowIn(float alpha) { return max(1.0 - alpha / Glow, 0.0); }
