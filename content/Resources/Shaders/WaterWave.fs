#version 330

// A ring of ripples spreading from _startPos (screen fractions, origin bottom left): pixels near the ring's
// radius _curWaveDis are pushed along the ring's normal by a sine of their distance from the centre.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform float _distanceFactor;
uniform float _timeFactor;
uniform float _totalFactor;
uniform float _waveWidth;
uniform float _curWaveDis;
uniform vec4 _startPos;

out vec4 finalColor;

void main()
{
    vec2 size = vec2(textureSize(texture0, 0));
    // Distances in units of the screen's height, so the ring is round on a tall screen.
    vec2 aspect = vec2(size.x / size.y, 1.0);
    vec2 offset = (fragTexCoord - _startPos.xy) * aspect;
    float dis = length(offset);
    float ring = clamp(_waveWidth - abs(_curWaveDis - dis), 0.0, 1.0) / max(_waveWidth, 0.0001);
    float wave = sin(dis * _distanceFactor + _curWaveDis * _timeFactor) * _totalFactor * 0.01;
    vec2 direction = dis > 0.0 ? offset / dis : vec2(0.0);
    vec2 uv = fragTexCoord + (direction * wave * ring) / aspect;
    finalColor = texture(texture0, uv) * fragColor;
}
